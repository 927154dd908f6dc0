using Quadrivon.Generation.Pipeline;

namespace Quadrivon.Session.Dealing;

/// <summary>The handle of one generation, completed once from any thread and polled from the main one.</summary>
public sealed class GenTask
{
    private volatile bool _isComplete;

    /// <summary>Whoever sees this set also sees the whole <see cref="Result"/>.</summary>
    public bool IsComplete => _isComplete;

    public GenResult Result { get; private set; }

    public GenResult GetResult() => Result;

    public void SetResult(GenResult result)
    {
        Result = result;
        _isComplete = true;
    }
}
