/*
 * Starts shakes on the node of an open page, with one TransformShaker shared by all pages. Init
 * and Update only pass through to it.
 */
using Quadrivon.Game.App.Shaking;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Services.Feedback;

/// <summary>Shakes whole pages.</summary>
public sealed class ScreenShakeManager(AbstractUIManager pages)
{
    private readonly TransformShaker _shaker = new();

    public void Init() => _shaker.Init();

    /// <summary>Does nothing when the page is not open.</summary>
    public void Shake(UIType uiType, IShake shake)
    {
        // The page is fetched only once it is known to be open, and a null result also skips the
        // shake.
        if (pages.IsPageOpen(uiType) && pages.GetPage<BasePage>(uiType) is { } page)
        {
            _shaker.Shake(page.Node, shake);
        }
    }

    public void Update() => _shaker.Update();

    public void Release()
    {
    }
}
