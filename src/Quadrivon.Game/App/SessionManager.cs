using Quadrivon.Core.Clocks;

namespace Quadrivon.Game.App;

/// <summary>Tells one sitting from the next: a long enough absence begins a new session.</summary>
public sealed class SessionManager
{
    private int _refreshDuration;
    private DateTime _lastSessionTime;

    public string SessionId { get; private set; } = "";

    /// <summary>1 in a new session, and one more after each return to it.</summary>
    public int SessionRecord { get; private set; }

    /// <param name="refreshDuration">The most minutes away that keep the session.</param>
    public void Init(int refreshDuration)
    {
        _refreshDuration = refreshDuration;
        BeginSession();
    }

    /// <returns>Whether a new session began.</returns>
    public bool PauseSessionId(bool isPause)
    {
        if (isPause)
        {
            _lastSessionTime = DateTimeExtension.Now;
            return false;
        }

        if ((DateTimeExtension.Now - _lastSessionTime).TotalMinutes > _refreshDuration)
        {
            BeginSession();
            return true;
        }

        SessionRecord++;
        return false;
    }

    private void BeginSession() => (SessionId, SessionRecord) = (Guid.NewGuid().ToString(), 1);
}
