/*
 * Checks the static message hub: handlers are added to a command with a fixed argument list, and a
 * dispatch calls them in order. Handlers A and B write their letter and argument to _calls, so one
 * list shows who ran, when and with what.
 */
using Quadrivon.Core.Messaging;

namespace Quadrivon.Core.Tests.Messaging;

public sealed class MessagerTests : MachineTest
{
    private const MessageCmd Cmd = MessageCmd.OnTraditionScoreAdded;

    private readonly List<string> _calls = [];

    [Fact]
    public void Handlers_run_in_order_and_removal_takes_the_last_equal_one()
    {
        Messager.Dispatch(Cmd, 0);
        Messager.Add<int>(Cmd, A);
        Messager.Add<int>(Cmd, B);
        Messager.Add<int>(Cmd, A);
        Messager.Dispatch(Cmd, 1);
        // Removing the first A instead would leave B before A and give B2, A2.
        Messager.Remove<int>(Cmd, A);
        Messager.Dispatch(Cmd, 2);

        Assert.Equal(["A1", "B1", "A1", "A2", "B2"], _calls);
    }

    [Fact]
    public void Changes_made_during_a_dispatch_count_from_the_next()
    {
        // Runs in the middle of dispatch 1: A, though removed, still gets it, and B, though added,
        // waits for dispatch 2.
        void Swap(int points)
        {
            Messager.Remove<int>(Cmd, Swap);
            Messager.Remove<int>(Cmd, A);
            Messager.Add<int>(Cmd, B);
        }

        Messager.Add<int>(Cmd, Swap);
        Messager.Add<int>(Cmd, A);
        Messager.Dispatch(Cmd, 1);
        Messager.Dispatch(Cmd, 2);

        Assert.Equal(["A1", "B2"], _calls);
    }

    [Fact]
    public void Another_argument_list_is_refused_while_a_command_has_handlers()
    {
        Messager.Add<int>(Cmd, A);
        Assert.Throws<InvalidCastException>(() => Messager.Add(Cmd, () => { }));
        Assert.Throws<InvalidCastException>(() => Messager.Dispatch(Cmd, "text"));
        // The refused calls left A registered and usable.
        Messager.Dispatch(Cmd, 1);

        // Once its last handler is gone, the command accepts another argument list.
        Messager.Remove<int>(Cmd, A);
        Messager.Add(Cmd, (int t, string u, int v, char p) => _calls.Add($"{t}{u}{v}{p}"));
        Messager.Dispatch(Cmd, 1, "b", 3, 'd');

        Assert.Equal(["A1", "1b3d"], _calls);
    }

    private void A(int points) => _calls.Add($"A{points}");

    private void B(int points) => _calls.Add($"B{points}");
}
