using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Text;
using Quadrivon.Fakes;
using Quadrivon.Game.Ui;
using Quadrivon.Harness;
using Quadrivon.Harness.Playing;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Ui.Dialogs;

/// <summary>A returning player on the home page, with a network and a support chat that the test controls.</summary>
public abstract class DialogTest : IDisposable
{
    protected const string Cross = "Top/Close";
    protected const string Background = "background";
    protected const string Escape = "escape";
    protected const string NoConnection = "No connection. Please try again later.";

    private int _eventsRead;

    protected DialogTest()
    {
        App = new TestApp(adjust: machine => machine with { Sdks = machine.Sdks with { SupportChat = Chat } });
        Player = new Player(App).Returning(SavedGame.Of(["###....."], [101, 101, 101], score: 120)).StartUp();
        App.Run(2);
        NewEvents();
    }

    protected TestApp App { get; }

    protected Player Player { get; }

    protected RecordingSupportChatSdk Chat { get; } = new();

    protected UIManager Pages => App.Game.UIMgr;

    /// <summary>The entrances by which the support chat has been opened.</summary>
    protected IEnumerable<string> ChatsShown =>
        Chat.Calls.Where(call => call.StartsWith("show ", StringComparison.Ordinal)).Select(call => call[5..]);

    /// <summary>What the toast says; null while none shows.</summary>
    protected string? ToastText => Player.IsOpen(UIType.ToastDialog)
        ? Player.Find(UIType.ToastDialog, "ToastItem/BG/ToastText").RequireComponent<Label>().Text
        : null;

    public void Dispose()
    {
        string[] errors = [.. App.Errors];
        App.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>The screen and button events since the last call, each as its name followed by its values.</summary>
    protected string[] NewEvents()
    {
        var all = App.Machine.Native.SentEvents();
        (var fresh, _eventsRead) = (all.Skip(_eventsRead), all.Count);
        return
        [
            .. from sent in fresh
               where sent.Name is "dlg_show" or "btn_click" or "sw_click"
               select $"{sent.Name} {string.Join(' ', sent.Parameters.Values)}",
        ];
    }

    protected void Open(UIType dialog, params object[] args)
    {
        Pages.OpenPage(dialog, new UIParam(), args);
        App.Run(0.4f);
    }

    /// <summary>An object on a dialog's panel.</summary>
    protected SceneObject Find(UIType dialog, string path) => Player.Find(dialog, $"Dialog/Content/{path}");

    protected void Click(UIType dialog, string path) => App.Click(Find(dialog, path));

    protected void DoubleClick(SceneObject node)
    {
        App.Click(node);
        App.Step(4);
        App.Tap(App.Finger);
    }

    /// <summary>Does it twice in quick succession, as an impatient player would, and lets the screen settle.</summary>
    /// <param name="way"><see cref="Escape"/>, <see cref="Background"/> or the path of a button on the panel.</param>
    protected void Twice(UIType dialog, string way)
    {
        var point = way is Escape or Background ? new Vector2(30, 30) : App.PointOf(Find(dialog, way));
        for (var i = 0; i < 2; i++)
        {
            if (way == Escape)
            {
                App.PressKey(Key.Escape);
            }
            else
            {
                App.Tap(point);
            }

            App.Step(3);
        }

        App.Run(1);
    }
}
