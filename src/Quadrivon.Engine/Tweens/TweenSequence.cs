namespace Quadrivon.Engine.Tweens;

/// <summary>Tweens, pauses and callbacks on one timeline. A tween that is added no longer runs on its own.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _duration;
    private double _lastStart;
    private double _time;

    internal TweenSequence()
        : base(Ease.Linear)
    {
    }

    public override float Duration => (float)_duration;

    internal override bool HasLostTarget =>
        base.HasLostTarget || _steps.Exists(static step => step.Tween.HasLostTarget);

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Place(_lastStart = _duration, tween);

    /// <summary>Plays <paramref name="tween"/> together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Place(_lastStart, tween);

    public TweenSequence Insert(float seconds, Tween tween) => Place(seconds, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        _lastStart = _duration;
        _duration += Math.Max(seconds, 0);
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => Append(Animate.After(0, callback));

    internal override bool Concerns(object target) =>
        base.Concerns(target) || _steps.Exists(step => step.Tween.Concerns(target));

    private protected override void Apply(float share) => MoveTo(Math.Clamp(share, 0, 1) * _duration);

    private protected override void Wrap()
    {
        MoveTo(_duration);
        MoveTo(double.NegativeInfinity);
    }

    private TweenSequence Place(double start, Tween tween)
    {
        if (!double.IsFinite(tween.Length))
        {
            throw new ArgumentException("A sequence cannot hold an endless tween; loop the sequence.", nameof(tween));
        }

        tween.Parent = this;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        _duration = Math.Max(_duration, start + tween.Length);
        return this;
    }

    /// <summary>Going back undoes the steps last to first, so that the earliest decides a value they share.</summary>
    private void MoveTo(double time)
    {
        var isBackwards = time < _time;
        _time = time;
        for (var i = 0; i < _steps.Count && !IsStopped; i++)
        {
            var (start, tween) = _steps[isBackwards ? _steps.Count - 1 - i : i];
            tween.Seek(time - start);
        }
    }
}
