using Quadrivon.Harness.Playing;

namespace Quadrivon.Harness.Soak;

/// <summary>
/// Leaves an app to a <see cref="Monkey"/>, and between its spells has a <see cref="PatientPlayer"/> prove that the
/// game can still be played.
/// </summary>
public sealed class LongRun : IDisposable
{
    private const int MostActsInSpell = 150;
    private const double RestartShare = 0.004;

    private readonly SoakReport _report;
    private readonly Random _random;
    private readonly PatientPlayer _patient;
    private readonly Witness _witness;
    private readonly Monkey _monkey;

    public LongRun(int seed, SoakReport report)
    {
        // A country that asks for consent, so that a first start has every step.
        var player = new Player(App = new TestApp(seed, country: "DE"));
        (_report, _random) = (report, new Random(seed));
        _patient = new PatientPlayer(player);
        _witness = new Witness(player, report);
        _monkey = new Monkey(player, _random, report.Acts);
    }

    public TestApp App { get; }

    private string Circumstances => $"frame {_report.Frames}, {_witness.Scene}, after {_monkey.LatestActs}";

    /// <summary>Runs at least that many frames, and ends just after a drop.</summary>
    /// <param name="withRestarts">The app is also young when the run ends, so that two runs end alike.</param>
    public void Run(long frames, bool withRestarts)
    {
        _monkey.RestartShare = withRestarts ? RestartShare : 0;
        for (var end = _report.Frames + frames; _report.Frames < end;)
        {
            RunSpell();
            Guard(CheckPlayable);
        }

        if (withRestarts)
        {
            Guard(_monkey.Quit);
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

            _patient.MakeScoringDrop();
            _report.ChecksPassed++;
        }
        catch (Exception error) when (error is TimeoutException or InvalidOperationException)
        {
            _report.Add(_report.Stuck, error.Message, Circumstances);
            _monkey.Quit();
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
