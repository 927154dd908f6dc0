using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;
using Quadrivon.Game.Ui.Screens.HomePage;
using Quadrivon.Game.Ui.Screens.Play;
using Quadrivon.Game.Ui.Screens.ResultPage;

namespace Quadrivon.Game.Ui;

/// <summary>Every screen with its layer, its logic and its binder. The binder's name leads to the template.</summary>
public static class ScreenTable
{
    public static IReadOnlyList<UIInfo> Entries { get; } =
    [
        Entry<PlayPageLogic, PlayPage>(UIType.PlayPage, UILayer.Panel),
        Entry<HomePageLogic, Home>(UIType.HomePage, UILayer.Panel),
        Entry<ResultLogic, Result>(UIType.ResultPage, UILayer.Dialog),
    ];

    internal static UIInfo Entry<TLogic, TBinder>(UIType type, UILayer layer)
        where TLogic : BasePage<TBinder>, new()
        where TBinder : BaseUI, new() => new(type, layer, typeof(TLogic), typeof(TBinder), UIPolicy.Default);
}
