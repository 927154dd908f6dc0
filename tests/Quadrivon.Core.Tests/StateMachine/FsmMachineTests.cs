/*
 * Checks a state machine whose host is a plain list of strings. Each Recording state writes its
 * enter, tick and leave calls to that list, so a test compares the whole course of events. A
 * change made on the machine acts at once, while one asked for by a state waits for the next tick.
 */
using Quadrivon.Core.StateMachine;

namespace Quadrivon.Core.Tests.StateMachine;

public sealed class FsmMachineTests
{
    private readonly List<string> _steps = [];
    private readonly FsmMachine<List<string>, Phase> _machine;

    public FsmMachineTests()
    {
        _machine = new FsmMachine<List<string>, Phase>(_steps);
        _machine.AddState(Phase.Deal, new Recording(successor: Phase.Play));
        _machine.AddState(Phase.Play, new Recording());
        _machine.AddState(Phase.Over, new Recording());
    }

    private enum Phase
    {
        Deal,
        Play,
        Over,
        /// <summary>
        /// Has no state on purpose, to test a change to an unknown value.
        /// </summary>
        Unregistered,
    }

    [Fact]
    public void A_request_takes_a_whole_tick_and_carries_no_parameter()
    {
        _machine.ChangeState(Phase.Deal, 7);
        Assert.Equal(["enter Deal(7)"], _steps);

        // This tick is used up by the switch: neither state logs a tick, and the 7 given to Deal
        // does not reach Play.
        _machine.Tick();
        Assert.Equal(["enter Deal(7)", "leave Deal", "enter Play()"], _steps);

        _machine.Tick();
        Assert.Equal("tick Play", _steps[^1]);
    }

    [Fact]
    public void A_switch_by_the_host_drops_a_pending_request()
    {
        _machine.ChangeState(Phase.Deal);
        // Deal asked for Play on entry. If that request survived, the tick would enter Play
        // instead of ticking Over.
        _machine.ChangeState(Phase.Over);
        _machine.Tick();

        Assert.Equal(["enter Deal()", "leave Deal", "enter Over()", "tick Over"], _steps);
    }

    [Fact]
    public void An_unregistered_value_stops_the_machine_and_clearing_unregisters_all()
    {
        _machine.ChangeState(Phase.Play);
        _machine.ChangeState(Phase.Unregistered);
        _machine.Tick();
        // Play is still registered although the machine has stopped, so adding it twice is
        // refused.
        Assert.Throws<ArgumentException>(() => _machine.AddState(Phase.Play, new Recording()));
        _machine.Clear();
        _machine.ChangeState(Phase.Play);

        Assert.Null(_machine.Current);
        Assert.Equal(["enter Play()", "leave Play"], _steps);
    }

    private sealed class Recording(Phase? successor = null) : State<List<string>, Phase>
    {
        public override void Tick() => Host.Add($"tick {Type}");

        protected override void Enter()
        {
            Host.Add($"enter {Type}({EnterParam})");
            // Asks while still inside Enter, so the request is pending as soon as the state is
            // entered.
            if (successor is { } next)
            {
                ChangeState(next);
            }
        }

        protected override void Leave() => Host.Add($"leave {Type}");
    }
}
