using Quadrivon.Game.Ui.Pages;
using Quadrivon.Game.Ui.Screens.Play;

namespace Quadrivon.Game.Ui;

/// <summary>Every screen with its layer, its logic and its binder. The binder's name leads to the template.</summary>
public static class ScreenTable
{
    public static IReadOnlyList<UIInfo> Entries { get; } =
    [
        Entry<PlayPageLogic, PlayPage>(UIType.PlayPage, UILayer.Panel),
    ];

    internal static UIInfo Entry<TLogic, TBinder>(UIType type, UILayer layer)
        where TLogic : BasePage<TBinder>, new()
        where TBinder : BaseUI, new() => new(type, layer, typeof(TLogic), typeof(TBinder), UIPolicy.Default);
}
