using Quadrivon.Game.Services.AdSdk.Common;

namespace Quadrivon.Game.Services.Adverts;

// What the two advert listeners call. A platform is the name of an advert network.
public delegate void AdInitSuccessCallback();

public delegate void AdInitErrorCallback(AdError adError);

public delegate void AdLoadedCallback(string placementId, string platform);

public delegate void AdErrorCallback(string placementId, string platform, AdError adError);

public delegate void AdShowCallback(string placementId, string platform);

public delegate void AdClickCallback(string placementId, string platform);

public delegate void AdCloseCallback(string placementId, string platform);

public delegate void AdRewardedVideoCompleteCallback(string placementId, string platform);
