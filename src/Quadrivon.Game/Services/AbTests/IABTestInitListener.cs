namespace Quadrivon.Game.Services.AbTests;

public interface IABTestInitListener
{
    /// <param name="isRemote">Whether the groups came from the server.</param>
    void OnInitResult(bool isRemote);
}
