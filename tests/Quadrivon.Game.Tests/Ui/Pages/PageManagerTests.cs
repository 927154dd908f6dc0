/*
 * Checks the rules by which a page manager opens, stacks, hides, queues and closes pages. It uses
 * a manager of its own on the game's canvas, with four made-up page types spread over three
 * layers. BareManager supplies empty frames, and RecordingPage writes down each hook that the
 * manager calls, so the tests can read the order of events from Calls. Dialogs take time to close,
 * so tests run the app for a second before they look at the result, or act earlier to catch a page
 * in mid-closing.
 */
using Quadrivon.Core.Messaging;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Tests.Ui.Widgets;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Pages;
using Quadrivon.Platform;

namespace Quadrivon.Game.Tests.Ui.Pages;

public sealed class PageManagerTests : WidgetTest
{
    /// <summary>
    /// These numbers are known only through the table that the constructor registers, with one
    /// panel, two dialogs and one overlay.
    /// </summary>
    private const UIType Panel = (UIType)100;
    private const UIType First = (UIType)101;
    private const UIType Second = (UIType)102;
    private const UIType Overlay = (UIType)103;

    private readonly BareManager _pages;

    public PageManagerTests()
    {
        _pages = new SceneObject("Pages").AddComponent<BareManager>();
        _pages.Init(App.Game.UIMgr.UICanvas, App.Stage.Camera);
        (UIType, UILayer)[] table =
            [(Panel, UILayer.Panel), (First, UILayer.Dialog), (Second, UILayer.Dialog), (Overlay, UILayer.Overlay)];
        foreach (var (type, layer) in table)
        {
            _pages.AddInfo(new UIInfo(type, layer, typeof(RecordingPage), typeof(BaseUI), UIPolicy.Default));
        }
    }

    [Fact]
    public void A_page_without_an_animator_opens_and_closes_within_the_call()
    {
        // Asking for the page creates it without opening it, so the list can be shared with the
        // message handlers before the first call.
        var calls = Page(Panel).Calls;
        Messager.Add<UIType>(MessageCmd.OnPageOpen, _ => calls.Add("opened"));
        Messager.Add<UIType>(MessageCmd.OnPageClose, _ => calls.Add("closed"));

        // Closing a page that is not open must leave no trace in the list, and the unregistered
        // type 999 further down must be ignored without an exception.
        _pages.ClosePage(Panel);
        _pages.OpenPage(Panel, null, "x");
        _pages.ClosePage(Panel);
        _pages.OpenPage((UIType)999);

        // Pages and messages write to one list, which fixes their order: "opened" is sent after
        // the page has added its listeners, "closed" after the way out is complete but before
        // OnClose.
        Assert.Equal("create open:x show in add opened remove out closed close", string.Join(' ', calls));
    }

    [Fact]
    public void Dialogs_stack_and_one_that_is_closed_twice_finishes_once()
    {
        _pages.OpenPage(First);
        _pages.OpenPage(Second);
        // Each dialog sorts 50 above the one below it. When the lower one has gone, the other
        // moves down from 3050 to 3000.
        Assert.Equal((3000, 3050), (Order(First), Order(Second)));

        _pages.ClosePage(First);
        App.Step(3);
        // Three frames in, the dialog is still closing and counts as open, so this second call
        // must not start or finish the closing again.
        _pages.ClosePage(First);
        Assert.True(_pages.IsPageOpen(First));
        App.Run(1);

        Assert.Equal((false, 3000), (_pages.IsPageOpen(First), Order(Second)));
        Assert.Single(Page(First).Calls, "close");
    }

    [Fact]
    public void A_dialog_that_is_opened_again_while_it_closes_stays_open()
    {
        _pages.OpenPage(First);
        _pages.ClosePage(First);
        _pages.OpenPage(First);
        // Long enough for the first closing to have run its course, had the reopening not called
        // it off.
        App.Run(1);

        Assert.True(_pages.IsPageOpen(First) && Page(First).Node.ActiveSelf);
    }

    [Fact]
    public void Hidden_layers_come_back_with_their_open_pages_and_without_those_that_were_closing()
    {
        UIType[] opened = [Panel, First, Second, Overlay];
        Array.ForEach(opened, type => _pages.OpenPage(type));
        // First is still on its way out when its layer is hidden, so it must end up closed and not
        // come back with the layer.
        _pages.ClosePage(First);

        _pages.SetLayerEnableExcept(false, [UILayer.Overlay]);
        Assert.Equal([Overlay], opened.Where(type => Page(type).Node.ActiveSelf));

        _pages.SetLayerEnableExcept(true, null);
        App.Run(1);
        Assert.Equal([Panel, Second, Overlay], opened.Where(type => Page(type).Node.ActiveSelf));
        Assert.False(_pages.IsPageOpen(First));
    }

    [Fact]
    public void The_back_key_reaches_only_the_page_on_top()
    {
        // Opened from the top layer downwards, so that order of opening and order on screen
        // differ: Panel comes last but gets no key. Overlay gets the first one, and once it has
        // closed First gets the second, as it was opened after Second in the same layer.
        UIType[] opened = [Overlay, Second, First, Panel];
        Array.ForEach(opened, type => _pages.OpenPage(type));

        App.PressKey(Key.Escape);
        _pages.ClosePage(Overlay);
        App.Run(1);
        App.PressKey(Key.Escape);

        Assert.Equal([1, 0, 1, 0], opened.Select(type => Page(type).Calls.Count(call => call == "back")));
    }

    [Fact]
    public void Queued_pages_show_one_at_a_time_and_a_hard_close_drops_the_rest()
    {
        UIType[] queued = [First, Overlay, Second];
        Array.ForEach(queued, type => _pages.OpenPage(type, UIPolicy.Queue, null));
        // Removing a page that is still waiting does not take it out of the queue: Overlay shows
        // as soon as First has closed.
        _pages.RemovePage(Overlay);
        Assert.Equal([First], queued.Where(_pages.IsPageOpen));

        _pages.ClosePage(First);
        App.Run(1);
        Assert.Equal([Overlay], queued.Where(_pages.IsPageOpen));

        // Second is still waiting here and must not move up when Overlay goes.
        _pages.CloseAll();
        App.Run(1);
        Assert.DoesNotContain(queued, _pages.IsPageOpen);
    }

    [Theory]
    [InlineData(2340, UIDefine.MatchWidth)]
    [InlineData(1920, UIDefine.MatchHeight)]
    public void A_tall_screen_keeps_the_reference_width(int height, float match)
    {
        // 2340 / 1080 is about 2.17 and matches the width, 1920 / 1080 is about 1.78 and matches
        // the height.
        Machine.Current.Screen.SetResolution(1080, height);

        UIManager.ResizeMatch();

        Assert.Equal(match, App.Find(QuadrivonApp.CanvasName).RequireComponent<CanvasScaler>().Match);
    }

    private RecordingPage Page(UIType type) => _pages.GetPage<RecordingPage>(type)!;

    private int Order(UIType type) => Page(type).BaseUI.Canvas.SortOrder;

    /// <summary>Makes its pages from the empty frames: a page for the panel layer, a dialog for the others.</summary>
    private sealed class BareManager : AbstractUIManager
    {
        /// <summary>
        /// The parent is the layer's node, whose name tells the panel layer from the others.
        /// </summary>
        public override SceneObject LoadAndCreateGameObject(string path, SceneObject parent) =>
            Load<Template>($"Prefab/Common/{(parent.Name == nameof(UILayer.Panel) ? "Page" : "Dialog")}.prefab", null)!
                .Instantiate(parent);

        public override T? Load<T>(string path, SceneObject? parent)
            where T : class => ResManager.LoadAsset<T>(path);
    }

    /// <summary>
    /// Each hook adds one word and does nothing else, so the list shows which hooks ran and in what
    /// order. OnOpen also joins its arguments, so "x" is recorded as "open:x".
    /// </summary>
    private sealed class RecordingPage : BasePage
    {
        public List<string> Calls { get; } = [];

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnOpen(object[] args) => Calls.Add($"open:{string.Concat(args)}");

        protected override void SendShowEvent(UIParam? param) => Calls.Add("show");

        protected override void InAnimComplete() => Calls.Add("in");

        protected override void AddEvent() => Calls.Add("add");

        protected override void RemoveEvent() => Calls.Add("remove");

        protected override void OutAnimComplete() => Calls.Add("out");

        protected override void OnClose() => Calls.Add("close");

        protected override bool OnProcessBackEvent()
        {
            Calls.Add("back");
            return true;
        }
    }
}
