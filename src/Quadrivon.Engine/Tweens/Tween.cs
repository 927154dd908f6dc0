using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Tweens;

/// <summary>
/// A change over game time. One made through <see cref="Animate"/> or <see cref="TweenExtensions"/> is already
/// running. It runs on while its target is hidden, and ends when that is destroyed. A routine can wait for it.
/// </summary>
public abstract class Tween : IWaitable
{
    public const int Forever = -1;

    /// <summary>Seconds; keeps rounding in the summed frame times from costing a tween an extra frame.</summary>
    private const double Tolerance = 1e-5;

    private const double NotStarted = -1;

    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private object? _target;
    private Action? _onUpdate;
    private Action? _onComplete;
    private double _elapsed;
    private double _played = NotStarted;
    private bool _hasBegun;

    private protected Tween(Ease ease) => _ease = ease;

    /// <summary>Of one loop, in seconds.</summary>
    public abstract float Duration { get; }

    /// <summary>True until the tween has reached its end or been stopped.</summary>
    public bool IsPlaying => !IsStopped && (Parent?.IsPlaying ?? true);

    /// <summary>From 0 to 1: how much of the current loop has been played, before easing.</summary>
    public float Progress { get; private set; }

    bool IWaitable.IsDone => !IsPlaying;

    internal TweenSequence? Parent { get; set; }

    internal bool IsStopped { get; private set; }

    /// <summary>Seconds from start to end, with the delay and all loops.</summary>
    internal double Length => _delay + PlayLength;

    internal virtual bool HasLostTarget =>
        _target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    private double PlayLength => _loops == Forever ? double.PositiveInfinity : (double)Duration * _loops;

    /// <summary>By default a sequence is linear and any other tween is <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Paces the tween by a curve whose time runs from 0 to 1.</summary>
    public Tween WithEase(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = Math.Max(seconds, 0);
        return this;
    }

    /// <param name="count">How often the tween plays in all, or <see cref="Forever"/>.</param>
    public Tween WithLoops(int count, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (count < 0 ? Forever : Math.Max(count, 1), type);
        return this;
    }

    /// <summary>Ties the tween to a scene object or a component: it ends when that is destroyed.</summary>
    public Tween WithTarget(object target)
    {
        _target = target;
        return this;
    }

    /// <summary>Adds an action to run after each move.</summary>
    public Tween OnUpdate(Action? action)
    {
        _onUpdate += action;
        return this;
    }

    /// <summary>Adds an action to run when the end is reached.</summary>
    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Stop() => IsStopped = true;

    /// <summary>Jumps to the end and completes. An endless tween has no end, and just stops.</summary>
    public void Complete()
    {
        if (IsPlaying && !HasLostTarget && double.IsFinite(Length))
        {
            Seek(Length);
        }

        Stop();
    }

    internal virtual bool Concerns(object target) =>
        _target == target || (_target is Component component && component.Node == target);

    internal void Advance(float seconds) => Seek(_elapsed += seconds);

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after its start, delay included.</summary>
    internal void Seek(double time)
    {
        var played = time >= Length - Tolerance ? PlayLength : time >= _delay ? time - _delay : NotStarted;
        if (IsStopped || played == _played)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var previous = _played;
        _played = played;
        Show(Math.Max(previous, 0), Math.Max(played, 0));
        _onUpdate?.Invoke();
        if (played == PlayLength && !IsStopped)
        {
            // Inside a sequence it may be played again.
            IsStopped = Parent is null;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Runs once, when the delay is over: the moment to read the starting value.</summary>
    private protected virtual void Begin()
    {
    }

    /// <param name="share">0 at the start and 1 at the end; eases and incremental loops go beyond both.</param>
    private protected abstract void Apply(float share);

    /// <summary>Runs when a loop has ended and the next starts from the beginning.</summary>
    private protected virtual void Wrap()
    {
    }

    private void Show(double previous, double played)
    {
        if (Duration <= 0)
        {
            Progress = _played == NotStarted ? 0 : 1;
            Apply(Pace(Progress));
            return;
        }

        var loop = LoopAt(played);
        if (loop > LoopAt(previous) && _loopType != LoopType.Yoyo)
        {
            Wrap();
        }

        var share = (float)Math.Clamp(played / Duration - loop, 0, 1);
        Progress = _loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - share : share;
        Apply(Pace(Progress) + (_loopType == LoopType.Incremental ? loop : 0));
    }

    private long LoopAt(double played) => played >= PlayLength ? _loops - 1 : (long)(played / Duration);

    private float Pace(float progress) => _curve?.Evaluate(progress) ?? _ease.Evaluate(progress);
}
