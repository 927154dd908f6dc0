using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>
/// Marks the words of an effect while they show. The <see cref="CalloutSpacer"/> above it slides this object up or
/// down from the effect's own place, to keep it clear of other words.
/// </summary>
public sealed class Callout : Component
{
    /// <summary>The share of the way to a new place that is covered in a second, as an exponent.</summary>
    private const float Agility = 22;

    private CalloutSpacer? _spacer;
    private bool _isPlaced;

    /// <summary>A headline keeps its place, and the others make room for it.</summary>
    public bool IsHeadline { get; set; }

    /// <summary>How far above the effect's own place it belongs, in world units.</summary>
    internal float Lift { get; private set; }

    /// <summary>The world rectangle that it takes when it is not lifted.</summary>
    internal Rect Home => (Node.Parent ?? Node).WorldBounds;

    internal void SlideTo(float lift)
    {
        var share = _isPlaced ? 1 - MathF.Exp(-Agility * Stage.DeltaTime) : 1;
        var position = Node.WorldPosition;
        Node.WorldPosition = position with { Y = float.Lerp(position.Y, Home.Center.Y + lift, share) };
        (Lift, _isPlaced) = (lift, true);
    }

    protected override void OnEnable()
    {
        (Lift, _isPlaced) = (0, false);
        _spacer = Node.GetComponentInParent<CalloutSpacer>();
        _spacer?.Add(this);
    }

    protected override void OnDisable() => _spacer?.Remove(this);
}
