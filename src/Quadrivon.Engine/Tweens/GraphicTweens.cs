using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Layout;

namespace Quadrivon.Engine.Tweens;

/// <summary>Starts tweens on how things look. Each goes from the value it finds when it begins.</summary>
public static class GraphicTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Animate.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds).WithTarget(graphic);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Animate.To(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds).WithTarget(group);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Animate.To(() => graphic.Color, color => graphic.Color = color, to, seconds).WithTarget(graphic);
}
