namespace Quadrivon.Game.Services.AbTests;

/// <summary>Hears that the A/B library has started.</summary>
public interface IABTestInitListener
{
    /// <param name="isRemote">Whether the groups came from the server.</param>
    void OnInitResult(bool isRemote);
}
