using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Shaking;

namespace Quadrivon.Game.Services.Feedback;

/// <summary>Shakes whole pages.</summary>
/// <param name="findOpenPage">The object of a screen; null unless that screen is open.</param>
public sealed class ScreenShakeManager(Func<Enum, SceneObject?> findOpenPage)
{
    private readonly TransformShaker _shaker = new();

    public void Init() => _shaker.Init();

    /// <summary>Does nothing when the page is not open.</summary>
    public void Shake(Enum uiType, IShake shake)
    {
        if (findOpenPage(uiType) is { } page)
        {
            _shaker.Shake(page, shake);
        }
    }

    public void Update() => _shaker.Update();

    public void Release()
    {
    }
}
