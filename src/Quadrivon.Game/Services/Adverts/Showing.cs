using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Services.Adverts;

/// <summary>A full-screen advert that counts as on screen, and the caller who waits to hear how it ended.</summary>
internal sealed class Showing<TResult>
{
    private Action<TResult>? _onEnd;

    public bool IsOnScreen { get; private set; }

    public void Begin(Action<TResult>? onEnd) => (IsOnScreen, _onEnd) = (true, onEnd);

    /// <summary>The first ending decides the result; a later one reaches nobody.</summary>
    public void End(TResult result)
    {
        var onEnd = _onEnd;
        (IsOnScreen, _onEnd) = (false, null);
        try
        {
            onEnd?.Invoke(result);
        }
        catch (Exception error)
        {
            Log.Warning($"The caller of an advert failed on {result}: {error.Message}");
        }
    }
}
