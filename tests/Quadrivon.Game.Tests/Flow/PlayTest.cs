using Quadrivon.Harness;
using Quadrivon.Harness.Playing;
using Quadrivon.Harness.Services;
using Quadrivon.Platform;

namespace Quadrivon.Game.Tests.Flow;

/// <summary>A test that plays the real app by pointer. It fails if the app logs an error.</summary>
public abstract class PlayTest : IDisposable
{
    protected const int Empty = -1;
    protected const int OneBrick = 101;
    protected const int ThreeAcross = 105;
    protected const int ThreeByThree = 119;
    protected const string SettingsButton = "Content/Top/Main/SettingBtn";
    protected const string PlayAgainButton = "Content/Bottom/Button/RestartBtn";

    protected PlayTest(string country = "US", Func<Machine, Machine>? adjust = null) =>
        Player = new Player(new TestApp(country: country, adjust: adjust));

    protected Player Player { get; }

    protected TestApp App => Player.App;

    /// <summary>Every event so far that tells of a game, such as <c>round_end fail</c>.</summary>
    protected string[] GameEvents =>
    [
        .. App.Machine.Native.SentEvents().Select(sent => sent.Name switch
        {
            "new_game_start" => $"{sent.Name} {sent["source"]}",
            "round_end" => $"{sent.Name} {sent["round_result"]}",
            "game_end" => $"{sent.Name} {sent["end_type"]} {sent["score"]}",
            "record_break" => $"{sent.Name} {sent["best_record"]}",
            _ => null,
        }).OfType<string>(),
    ];

    protected int BrickCount => Player.Board.Sum(row => row.Count('#'));

    /// <summary>How many games have been counted as begun. A fresh install's counter already stands at 1.</summary>
    protected int NewGames => App.Game.PlayDataMgr.Global.NewGameCount - 1;

    public void Dispose()
    {
        var errors = App.Errors.ToArray();
        App.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(errors.Length == 0, string.Join('\n', errors.Take(3)));
    }
}
