/*
 * Supplies the event names that the milestone tables in AnalyticsQxr send. Each constant takes its
 * own identifier as its value, so renaming one also changes the name that reaches analytics. The
 * day window and game count in a name are text only; the numbers that are really compared stand
 * beside it in the tables and have to be kept in step by hand.
 */
namespace Quadrivon.Game.Services.Milestones;

/// <summary>The names of the play-count events: a window in days, a number of finished games, and a market.</summary>
public static class QxrConst
{
    /// <summary>
    /// The names ending in _us are used only in the table for the United States.
    /// </summary>
    public const string qxr_3d_playcount15_us = nameof(qxr_3d_playcount15_us);
    public const string qxr_3d_playcount20_us = nameof(qxr_3d_playcount20_us);
    public const string qxr_3d_playcount25_us = nameof(qxr_3d_playcount25_us);
    public const string qxr_7d_playcount15_us = nameof(qxr_7d_playcount15_us);
    public const string qxr_7d_playcount20_us = nameof(qxr_7d_playcount20_us);
    public const string qxr_7d_playcount25_us = nameof(qxr_7d_playcount25_us);
    public const string qxr_7d_playcount30_us = nameof(qxr_7d_playcount30_us);
    public const string qxr_7d_playcount35_us = nameof(qxr_7d_playcount35_us);
    public const string qxr_7d_playcount40_us = nameof(qxr_7d_playcount40_us);
    public const string qxr_7d_playcount45_us = nameof(qxr_7d_playcount45_us);
    public const string qxr_7d_playcount50_us = nameof(qxr_7d_playcount50_us);

    /// <summary>
    /// The names without a suffix belong to the table that applies to every player, including those
    /// in the United States. It starts at lower counts, 9 for three days and 12 for seven.
    /// </summary>
    public const string qxr_3d_playcount9 = nameof(qxr_3d_playcount9);
    public const string qxr_3d_playcount10 = nameof(qxr_3d_playcount10);
    public const string qxr_3d_playcount11 = nameof(qxr_3d_playcount11);
    public const string qxr_3d_playcount12 = nameof(qxr_3d_playcount12);
    public const string qxr_3d_playcount13 = nameof(qxr_3d_playcount13);
    public const string qxr_3d_playcount15 = nameof(qxr_3d_playcount15);
    public const string qxr_3d_playcount20 = nameof(qxr_3d_playcount20);
    public const string qxr_3d_playcount25 = nameof(qxr_3d_playcount25);
    public const string qxr_7d_playcount12 = nameof(qxr_7d_playcount12);
    public const string qxr_7d_playcount15 = nameof(qxr_7d_playcount15);
    public const string qxr_7d_playcount20 = nameof(qxr_7d_playcount20);
    public const string qxr_7d_playcount25 = nameof(qxr_7d_playcount25);
    public const string qxr_7d_playcount30 = nameof(qxr_7d_playcount30);
    public const string qxr_7d_playcount35 = nameof(qxr_7d_playcount35);
    public const string qxr_7d_playcount40 = nameof(qxr_7d_playcount40);
    public const string qxr_7d_playcount45 = nameof(qxr_7d_playcount45);
    public const string qxr_7d_playcount50 = nameof(qxr_7d_playcount50);
}
