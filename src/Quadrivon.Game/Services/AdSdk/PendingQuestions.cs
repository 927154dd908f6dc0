using System.Globalization;

namespace Quadrivon.Game.Services.AdSdk;

/// <summary>Yes-or-no questions put to the native side, each answered at most once, by its id.</summary>
internal sealed class PendingQuestions
{
    private readonly Dictionary<int, Action<bool>?> _callbacks = [];
    private int _lastId;

    public int Add(Action<bool>? callback)
    {
        _callbacks[++_lastId] = callback;
        return _lastId;
    }

    /// <param name="text">The answer, a blank and the id, such as "true 3".</param>
    /// <exception cref="FormatException">The text has another form.</exception>
    public void Answer(string text)
    {
        if (text.Split(' ') is not [var answerText, var idText]
            || !bool.TryParse(answerText, out var answer)
            || !int.TryParse(idText, CultureInfo.InvariantCulture, out var id))
        {
            throw new FormatException($"Expected an answer and an id: {text}");
        }

        if (_callbacks.Remove(id, out var callback))
        {
            callback?.Invoke(answer);
        }
    }
}
