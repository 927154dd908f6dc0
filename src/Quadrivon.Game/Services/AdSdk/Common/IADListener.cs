namespace Quadrivon.Game.Services.AdSdk.Common;

/// <summary>Hears what happens at one placement. Each call names the advert network concerned.</summary>
public abstract class IADListener
{
    public virtual void OnADLoaded(string platform)
    {
    }

    public abstract void OnError(string platform, AdError adError);

    public virtual void OnADShow(string platform)
    {
    }

    public virtual void OnADClick(string platform)
    {
    }

    public virtual void OnADClose(string platform)
    {
    }

    public virtual void OnRewardedVideoCompleted(string platform)
    {
    }
}
