/*
 * Looks up the play page's views by their paths in the template and holds them for PlayPageLogic.
 * Create does this once, and the views it binds must not be read before then, as they are still
 * null or empty. Renaming or moving a node in the template means changing its path here.
 */
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Presentation.Play;
using Quadrivon.Game.Presentation.Slots;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Screens.Play;

/// <summary>The play page's binder. It is written by hand, since it binds the game's own views.</summary>
public sealed class PlayPage : BaseUI
{
    /// <summary>
    /// The order matters: PlayPageLogic uses a slot's position in this list as its id.
    /// </summary>
    private static readonly string[] _slotNames = ["Slot", "Slot1", "Slot2"];

    public GameView GameView { get; private set; } = null!;

    /// <summary>From left to right.</summary>
    public IReadOnlyList<SlotView> SlotViews { get; private set; } = [];

    public BoardView BoardView { get; private set; } = null!;

    public Button SettingBtn { get; private set; } = null!;

    // The page's template offers no node for these four, so they stay empty.
    public Button? GuideBtn { get; }

    public Canvas? ContentCanvas { get; }

    public Raycaster? ContentGraphic { get; }

    public Canvas SlotCanvas { get; private set; } = null!;

    public HintView HintView { get; private set; } = null!;

    public Image Background { get; private set; } = null!;

    public Image? SettingBtnImage { get; }

    public SceneObject SettingRedPointGo { get; private set; } = null!;

    public override void Create()
    {
        base.Create();
        SettingBtn = Bind<Button>("Content/Top/Main/SettingBtn");
        SettingRedPointGo = Node.Require("Content/Top/Main/SettingBtn/SettingRedPoint");
        BoardView = Bind<BoardView>("Content");
        HintView = Bind<HintView>("Content/Effects/HintView");
        Background = Bind<Image>("BG/Bg");
        // The spread runs the query at once, so the list holds views that are already bound and
        // reading it binds nothing again.
        SlotViews = [.. _slotNames.Select(name => Bind<SlotView>($"Content/Slots/Content/{name}"))];
        // The game view sits on the page's own root, so it is bound from the node and not from a
        // path.
        GameView = Bind<GameView>(Node);
        SlotCanvas = Bind<Canvas>("Content/Slots");
    }

    private T Bind<T>(string path)
        where T : class => Bind<T>(Node.Require(path));
}
