namespace Quadrivon.Game.Services.Analytics;

/// <summary>Analytics was used before it was started.</summary>
public sealed class AnalyticsNotInitialized() : InvalidOperationException("Need call GameAnalytics.init first!");
