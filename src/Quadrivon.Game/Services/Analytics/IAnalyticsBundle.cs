namespace Quadrivon.Game.Services.Analytics;

/// <summary>
/// A typed event. A parameter with a closed set of texts has a nested type of its own, whose default holds no text
/// and is left out of the event.
/// </summary>
public interface IAnalyticsBundle
{
    string Name { get; }

    /// <summary>Adds the event's parameters to an open transaction; false leaves the event unsent.</summary>
    bool MakeTransaction(long tid);
}
