/*
 * Drives an enumerator over several frames: Resume checks whether the current wait is over, then
 * Advance steps the innermost enumerator until it has to wait again. Suspends turns each yielded
 * value into a resume time and frame, an awaited object, or a nested enumerator on the stack. An
 * error thrown by the steps is logged and goes to Fail, which ends the routine.
 */
using System.Collections;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Engine.Routines;

/// <summary>A sequence that runs over several frames. An error ends it, and any routine that waits for it.</summary>
public sealed class Routine : IWaitable
{
    // Frame times are floats: without some slack, sixty sixtieths may fall just short of a second.
    private const double TimeSlack = 1e-5;

    private readonly Stack<IEnumerator> _nesting = new();
    private readonly Stage _stage;
    private readonly Action<Exception>? _failed;
    private IWaitable? _awaited;
    private double _resumeTime;
    private long _resumeFrame;
    private bool _awaitsEndOfFrame;

    internal Routine(IEnumerator steps, Stage stage, Action<Exception>? failed)
    {
        _nesting.Push(steps);
        _stage = stage;
        _failed = failed;
    }

    /// <summary>Whether it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    public Exception? Error { get; private set; }

    public void Stop() => IsDone = true;

    internal void Resume(bool atEndOfFrame)
    {
        if (IsDone || atEndOfFrame != _awaitsEndOfFrame || _stage.FrameCount < _resumeFrame
            || _stage.Now + TimeSlack < _resumeTime)
        {
            return;
        }

        try
        {
            Advance();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Fail(error);
        }
    }

    private void Advance()
    {
        _awaitsEndOfFrame = false;
        while (!IsDone && (_awaited?.IsDone ?? true))
        {
            // A stopped routine is done without an Error, so its waiter goes on. Only a failure
            // spreads, and the routine it began in has already logged it.
            if (_awaited is Routine { Error: { } error })
            {
                Fail(error);
                return;
            }

            _awaited = null;
            var steps = _nesting.Peek();
            if (!steps.MoveNext())
            {
                _nesting.Pop();
                // Or-ed, so that a Stop called from within the steps still holds while outer
                // enumerators remain.
                IsDone |= _nesting.Count == 0;
            }
            else if (Suspends(steps.Current))
            {
                return;
            }
        }
    }

    private bool Suspends(object? yielded)
    {
        switch (yielded ?? Wait.NextFrame)
        {
            // Told apart by reference, as NextFrame has a duration of zero too.
            case Wait wait when wait == Wait.EndOfFrame:
                _awaitsEndOfFrame = true;
                return true;
            case Wait wait:
                // Half a second yielded at time 10 in frame 100 ends at 10.5, and not before frame
                // 101.
                _resumeTime = _stage.Now + wait.Duration;
                _resumeFrame = _stage.FrameCount + 1;
                return true;
            case IWaitable waitable:
                _awaited = waitable;
                return false;
            case IEnumerator nested:
                _nesting.Push(nested);
                return false;
            case var other:
                throw new InvalidOperationException($"A routine cannot wait for a {other.GetType().Name}.");
        }
    }

    /// <summary>
    /// The state is set first, so the callback sees a finished routine; an error of its own is only
    /// logged.
    /// </summary>
    private void Fail(Exception error)
    {
        (IsDone, Error) = (true, error);
        try
        {
            _failed?.Invoke(error);
        }
        catch (Exception further)
        {
            Log.Exception(further);
        }
    }
}
