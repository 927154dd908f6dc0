using Quadrivon.Harness.Playing;

namespace Quadrivon.Harness.Soak;

/// <summary>Plays, and does at random whatever else a person or their computer can do to the app.</summary>
internal sealed partial class Monkey
{
    private const int ActsRemembered = 12;

    private readonly Player _player;
    private readonly Random _random;
    private readonly Tally _done;
    private readonly Action[] _mischief;
    private readonly Action[] _endings;
    private readonly Queue<string> _latest = new();
    private double _mischiefShare;
    private double _carelessShare;

    public Monkey(Player player, Random random, Tally done)
    {
        (_player, _random, _done) = (player, random, done);

        // An act is listed as often as it should come up.
        _mischief =
        [
            ClickButton, ClickButton, ClickButton, ClickButton, DoubleClick, ClickWithBackKey, HoldButton, TapAnywhere,
            DragAnywhere, HoldBlock, HoldBlock, LetGo, BackKey, BackKey, OtherInput, Wait, Wait, LoseFocus, GoAway,
            SetClock, Stall, SwitchNetwork,
        ];
        _endings = [Quit, Quit, Quit, Kill, Kill, Kill, Reinstall];
        App.FrameStarting += DealLate;
        ChangeMood();
    }

    /// <summary>How many of its acts, out of one, end the app and start it again.</summary>
    public double RestartShare { get; set; }

    public string LatestActs => string.Join(", ", _latest);

    private TestApp App => _player.App;

    /// <summary>A calm spell lets games grow long, a careless one ends them, and a wild one hardly plays.</summary>
    public void ChangeMood() => (_mischiefShare, _carelessShare) = (Pick(0, 0.05, 0.3, 0.9), Pick(0, 0.7, 1));

    public void Act()
    {
        var act = Chance(RestartShare) ? Pick(_endings)
            : Chance(_mischiefShare) ? Pick(_mischief)
            : CanPlay() ? Drop
            : IsBetweenRounds() ? Blink
            : Pick<Action>(Wait, ClickButton, ClickButton);

        _done.Add(act.Method.Name);
        _latest.Enqueue(act.Method.Name);
        if (_latest.Count > ActsRemembered)
        {
            _latest.Dequeue();
        }

        act();
    }

    private bool Chance(double share) => _random.NextDouble() < share;

    private T Pick<T>(params ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];

    /// <summary>A number from 0 up to <paramref name="most"/>, small ones being the commonest.</summary>
    private int Few(int most) => (int)(Math.Pow(_random.NextDouble(), 3) * (most + 1));
}
