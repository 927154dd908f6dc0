using System.Numerics;
using Quadrivon.Engine.Drawing;

namespace Quadrivon.Engine.Text;

/// <summary>Everything about a label's look that is painted into its pixels.</summary>
internal readonly record struct TextStyle(
    Color Color,
    Color? BottomColor,
    float OutlineWidth,
    Color OutlineColor,
    Vector2 ShadowOffset,
    Color ShadowColor,
    bool Underline);
