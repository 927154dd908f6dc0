using Quadrivon.Engine.Input;
using Quadrivon.Engine.Text;
using Quadrivon.Game.Tests.Flow;
using Quadrivon.Game.Ui;
using Quadrivon.Harness.Services;
using Quadrivon.Platform;

namespace Quadrivon.Game.Tests.Ui.Screens;

/// <summary>A test of one page, reached as a player reaches it.</summary>
public abstract class ScreenTest(UIType page, string country = "US", Func<Machine, Machine>? adjust = null)
    : PlayTest(country, adjust)
{
    /// <summary>What was shown and clicked since <see cref="ForgetCalls"/>, as names and values.</summary>
    protected string[] UiEvents =>
    [
        .. from sent in App.Machine.Native.SentEvents()
           where sent.Name is "scr_show" or "dlg_show" or "btn_click" or "question_click"
           select $"{sent.Name} {string.Join(' ', sent.Parameters.Values)}",
    ];

    protected UIType[] OpenPages => [.. Enum.GetValues<UIType>().Where(Player.IsOpen)];

    protected void ForgetCalls() => App.Machine.Native.Calls.Clear();

    protected bool Shows(string path) => Player.Find(page, path).ActiveInHierarchy;

    protected string TextOf(string path) => Player.Find(page, path).RequireComponent<Label>().Text;

    /// <summary>Clicks twice in one place, whatever has come to lie there, and lets the screen settle.</summary>
    protected void DoubleClick(string path, UIType? on = null)
    {
        Player.Click(on ?? page, path);
        App.Run(0.2f);
        App.Tap(App.Finger);
        App.Run(1);
    }

    protected void PressBack()
    {
        App.PressKey(Key.Escape);
        App.Run(0.5f);
    }
}
