/*
 * Reports where a new game was started from, its type and its block group, as
 * GameEventHandler.SendNewGameStart fills them in from the game's start record.
 */
namespace Quadrivon.Game.Services.Analytics.Events;

/// <summary>A new game has its first blocks.</summary>
public readonly record struct NewGameStart : IAnalyticsBundle
{
    public string Name => "new_game_start";

    public string? GameId { get; init; }

    public SourceEnum Source { get; init; }

    public TypeEnum Type { get; init; }

    /// <summary>
    /// Group rule id and group id joined by an underscore, such as "2_15". A group id of 0 stays as
    /// it is here, whereas GameEnd reports the tutorial's group for it.
    /// </summary>
    public string? GroupId { get; init; }

    public bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairString(tid, "game_id", GameId)
        && GameAnalytics.AddEventPairString(tid, "source", Source.Value)
        && GameAnalytics.AddEventPairString(tid, "type", Type.Value)
        && GameAnalytics.AddEventPairString(tid, "group_id", GroupId);

    public readonly record struct SourceEnum
    {
        public static readonly SourceEnum SourceEndingScr = new("ending_scr");
        public static readonly SourceEnum SourceFirstHomeScr = new("first_home_scr");
        public static readonly SourceEnum SourceMainScr = new("main_scr");
        public static readonly SourceEnum SourceHomeScr = new("home_scr");

        private SourceEnum(string value) => Value = value;

        public string? Value { get; }
    }

    /// <summary>
    /// A default value would drop the type pair from the event, so the sender has to set
    /// TypeClassic explicitly.
    /// </summary>
    public readonly record struct TypeEnum
    {
        public static readonly TypeEnum TypeClassic = new("classic");

        private TypeEnum(string value) => Value = value;

        public string? Value { get; }
    }
}
