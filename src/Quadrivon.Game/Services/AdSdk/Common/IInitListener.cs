namespace Quadrivon.Game.Services.AdSdk.Common;

/// <summary>Hears how the advert library's start ended.</summary>
public interface IInitListener
{
    void OnSuccess();

    void OnError(AdError adError);
}
