/*
 * Describes one advert moment as four text values, which MakeTransaction writes into an analytics
 * transaction opened by its caller. The nested types act as closed lists: their constructors are
 * private, so outside code can pick only the listed values or the default. GameAdManager fills in
 * the event for interstitials before it knows whether one can be shown.
 */
namespace Quadrivon.Game.Services.Analytics.Events;

/// <summary>The game reached a moment for an advert, whether or not one was ready.</summary>
public readonly record struct AdShowTiming : IAnalyticsBundle
{
    public string Name => "ad_show_timing";

    /// <summary>
    /// May be empty, because GameAdManager reports the moment before it checks the id.
    /// </summary>
    public string? AdShowId { get; init; }

    public PlacementEnum Placement { get; init; }

    public PositionEnum Position { get; init; }

    public PlacementTypeEnum PlacementType { get; init; }

    /// <summary>
    /// Stops at the first pair that fails: if "placement" is refused, the last two are not tried
    /// and the result is false.
    /// </summary>
    public bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairString(tid, "ad_show_id", AdShowId)
        && GameAnalytics.AddEventPairString(tid, "placement", Placement.Value)
        && GameAnalytics.AddEventPairString(tid, "position", Position.Value)
        && GameAnalytics.AddEventPairString(tid, "placement_type", PlacementType.Value);

    public readonly record struct PlacementEnum
    {
        public static readonly PlacementEnum PlacementInterstitial = new("interstitial");

        private PlacementEnum(string value) => Value = value;

        /// <summary>
        /// Null only in a default value, such as when the initializer leaves Placement out.
        /// </summary>
        public string? Value { get; }
    }

    public readonly record struct PositionEnum
    {
        /// <summary>
        /// GameAdManager also uses this for positions without an entry here, so "logic_game_end" is
        /// reported as "classic_game_end".
        /// </summary>
        public static readonly PositionEnum PositionClassicGameEnd = new("classic_game_end");
        public static readonly PositionEnum PositionClassicBackToGame = new("classic_back_to_game");
        public static readonly PositionEnum PositionClassicGameRestart = new("classic_game_restart");

        private PositionEnum(string value) => Value = value;

        public string? Value { get; }
    }

    public readonly record struct PlacementTypeEnum
    {
        public static readonly PlacementTypeEnum PlacementTypeReward = new("reward");
        public static readonly PlacementTypeEnum PlacementTypeInterstitial = new("interstitial");

        private PlacementTypeEnum(string value) => Value = value;

        public string? Value { get; }
    }
}
