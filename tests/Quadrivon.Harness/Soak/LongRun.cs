using Quadrivon.Engine.Input;
using Quadrivon.Game.Flow.States;
using Quadrivon.Game.Ui;
using Quadrivon.Harness.Playing;

namespace Quadrivon.Harness.Soak;

/// <summary>
/// Leaves an app to a <see cref="Monkey"/>, and between its spells has a <see cref="PatientPlayer"/> prove that the
/// game can still be played.
/// </summary>
public sealed class LongRun : IDisposable
{
    private const int MostActsInSpell = 150;
    private const int ChecksPerResume = 4;
    private const double RestartShare = 0.004;

    private readonly SoakReport _report;
    private readonly Random _random;
    private readonly Player _player;
    private readonly PatientPlayer _patient;
    private readonly Witness _witness;
    private readonly Monkey _monkey;

    public LongRun(int seed, SoakReport report)
    {
        // A country that asks for consent, so that a first start has every step.
        _player = new Player(App = new TestApp(seed, country: "DE"));
        (_report, _random) = (report, new Random(seed));
        _patient = new PatientPlayer(_player);
        _witness = new Witness(_player, report);
        _monkey = new Monkey(_player, _random, report.Acts);
    }

    public TestApp App { get; }

    private string Circumstances => $"frame {_report.Frames}, {_witness.Scene}, after {_monkey.LatestActs}";

    /// <summary>Runs at least that many frames, and ends just after a drop.</summary>
    public void Run(long frames, bool withRestarts)
    {
        _monkey.RestartShare = withRestarts ? RestartShare : 0;
        for (var end = _report.Frames + frames; _report.Frames < end;)
        {
            RunSpell();
            Guard(CheckPlayable);
        }
    }

    public void Dispose()
    {
        _witness.Dispose();
        App.Dispose();
    }

    /// <summary>What the folder holds when the app is paused in the middle of whatever comes next.</summary>
    internal DataFolder SampleData()
    {
        _monkey.RestartShare = RestartShare;
        RunSpell();
        App.Pause();
        var data = DataFolder.Read(App.Machine.DataFolder);
        App.Resume();
        return data;
    }

    private void RunSpell()
    {
        _monkey.ChangeMood();
        for (var acts = _random.Next(MostActsInSpell); acts >= 0; acts--)
        {
            Guard(_monkey.Act);
        }
    }

    private void CheckPlayable()
    {
        try
        {
            _patient.ReachTurn();
            if (_patient.LookClosely() is { } fault)
            {
                _report.Add(_report.Errors, fault, Circumstances);
            }

            if (_player.State == EGameState.Idle && _random.Next(ChecksPerResume) == 0)
            {
                CheckResume();
            }

            _patient.MakeScoringDrop();
            _report.ChecksPassed++;
        }
        catch (Exception error) when (error is TimeoutException or InvalidOperationException)
        {
            _report.Add(_report.Stuck, error.Message, Circumstances);
            _monkey.Quit();
        }
    }

    /// <summary>Leaves the game and comes back. Whatever looks different was lost, or had been left behind.</summary>
    private void CheckResume()
    {
        var left = ViewCheck.Describe(_player);
        if (_monkey.RestartShare > 0)
        {
            _monkey.Quit();
        }
        else
        {
            App.PressKey(Key.Escape);
            _player.WaitFor(UIType.HomePage);
        }

        _patient.ReachTurn();
        _patient.LookClosely();
        var resumed = ViewCheck.Describe(_player);
        _report.Acts.Add(nameof(CheckResume));
        string[] changes =
        [
            .. left.Except(resumed).Select(line => $"- {line}"), .. resumed.Except(left).Select(line => $"+ {line}"),
        ];
        if (changes.Length > 0)
        {
            _report.Add(_report.Errors, $"A resumed game differs: {string.Join('\n', changes)}", Circumstances);
        }
    }

    private void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            _report.Add(_report.Errors, $"{error}", Circumstances);
        }

        foreach (var error in _witness.TakeErrors())
        {
            _report.Add(_report.Errors, $"{error}", Circumstances);
        }
    }
}
