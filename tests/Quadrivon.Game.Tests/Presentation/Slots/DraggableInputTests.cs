/*
 * Checks the order in which DraggableInput calls its handlers. A string of event names is played
 * into a new input, and the names of the handlers that ran are compared with the expected string.
 */
using Quadrivon.Engine.Input;
using Quadrivon.Game.Presentation.Slots;

namespace Quadrivon.Game.Tests.Presentation.Slots;

public sealed class DraggableInputTests
{
    [Theory]
    [InlineData("press release end", "down enter up end")]
    [InlineData("press begin drag drag release end", "down enter tick tick up end")]
    [InlineData("begin begin drag end release", "enter tick end up")]
    [InlineData("press reset drag release end", "down enter up")]
    [InlineData("press clear drag release", "down enter")]
    public void A_drag_begins_and_ends_exactly_once(string events, string expected)
    {
        var input = new DraggableInput();
        List<string> calls = [];
        input.AddPointerDownAction(_ => calls.Add("down"));
        input.AddEnterDragAction(_ => calls.Add("enter"));
        input.AddDragTickAction(_ => calls.Add("tick"));
        input.AddPointerUpAction(_ => calls.Add("up"));
        // The handler asks IsDrag while it runs, because the drag must already be over by the time
        // others hear of its end.
        input.AddEndDragAction(_ => calls.Add(input.IsDrag() ? "end too early" : "end"));

        foreach (var name in events.Split(' '))
        {
            // Words become calls here, and any word not listed clears the handlers. After a clear,
            // "drag release" is silent; after a reset the release is still heard, but no tick or
            // end follows.
            Action<PointerEvent> happen = name switch
            {
                "press" => input.OnPress,
                "begin" => input.OnDragBegin,
                "drag" => input.OnDrag,
                "release" => input.OnRelease,
                "end" => input.OnDragEnd,
                "reset" => _ => input.ResetState(),
                _ => _ => input.Clear(),
            };
            happen(default);
        }

        Assert.Equal(expected, string.Join(' ', calls));
    }
}
