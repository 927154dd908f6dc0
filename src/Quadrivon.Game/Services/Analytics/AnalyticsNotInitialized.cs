namespace Quadrivon.Game.Services.Analytics;

public sealed class AnalyticsNotInitialized() : InvalidOperationException("Need call GameAnalytics.init first!");
