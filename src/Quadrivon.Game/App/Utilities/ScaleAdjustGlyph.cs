using System.Numerics;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.App.Utilities;

/// <summary>Scales a text, once and within limits, by how much taller a rectangle is than it was designed.</summary>
public sealed class ScaleAdjustGlyph : Component
{
    /// <summary>The rectangle to measure; this object's own when none is given.</summary>
    public SceneObject? Trans { get; set; }

    /// <summary>The height at which the scale is 1.</summary>
    public int StanderHeight { get; set; }

    public float MaxScale { get; set; } = 1;

    public float MinScale { get; set; } = 1;

    public override void Validate()
    {
        if (StanderHeight <= 0)
        {
            throw new FormatException($"{nameof(StanderHeight)} must be above 0");
        }
    }

    protected override void OnStart()
    {
        var scale = (Trans ?? Node).Size.Y / StanderHeight;
        Node.LocalScale = new Vector2(Math.Min(Math.Max(scale, MinScale), MaxScale));
    }
}
