namespace Quadrivon.Engine.Tweens;

/// <summary>Moves one value. It reads its starting point when it begins, so steps of a sequence follow on.</summary>
internal sealed class ValueTween<T>(float duration, Func<T> readStart, Action<T, float> show) : Tween(Ease.OutQuad)
{
    private T _start = default!;

    public override float Duration { get; } = Math.Max(duration, 0);

    private protected override void Begin() => _start = readStart();

    private protected override void Apply(float share) => show(_start, share);
}
