/*
 * Wraps one property of a graphic, canvas group or image in a getter and a setter and hands both
 * to Animate.To, with the same object as the tween's target, by which StopAll finds it.
 */
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Engine.Tweens;

/// <summary>Starts tweens on how things look. Each goes from the value it finds when it begins.</summary>
public static class GraphicTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Animate.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds).WithTarget(graphic);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Animate.To(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds).WithTarget(group);

    /// <summary>
    /// FillAmount clamps to 0 to 1, so an ease that overshoots is held at the limit.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Animate.To(() => image.FillAmount, amount => image.FillAmount = amount, to, seconds).WithTarget(image);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Animate.To(() => graphic.Color, color => graphic.Color = color, to, seconds).WithTarget(graphic);
}
