using System.Numerics;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.App.Effects.Behaviours;

/// <summary>The component at the root of every pop-up effect. Its manager calls the steps in this order.</summary>
public class PfxBehaviour : Component
{
    /// <summary>The slope at both ends of a parabola that rises to 1 and falls again within one unit of time.</summary>
    private const float JumpSlope = 4;

    private readonly List<Tween> _tweeners = [];

    /// <summary>The canvases that take a run's sort order.</summary>
    public List<Canvas> Renderers { get; set; } = [];

    /// <summary>What fades. An effect without one does not.</summary>
    public CanvasGroup? CanvasGroup { get; set; }

    /// <summary>The manager takes the effect back by itself when its run is over.</summary>
    public bool IsAutoControl { get; internal set; }

    /// <summary>The effect came from the manager, which takes it back when told to recycle it.</summary>
    public bool IsFromPool { get; internal set; }

    protected PfxInfo Info { get; private set; }

    public virtual void OnEnter(PfxInfo info)
    {
        Info = info;
        _tweeners.Clear();
        Node.WorldPosition = info.OriginPos;
        Node.LocalScale = info.Scale.IsEnable ? info.Scale.From : Vector2.One;
        Node.Rotation = info.Rotate.IsEnable ? info.Rotate.From : 0;
        CanvasGroup?.Alpha = info.Fade.IsEnable ? info.Fade.From : 1;
        if (info.SoringOrder > 0)
        {
            Renderers.ForEach(renderer => renderer.SortOrder = info.SoringOrder);
        }
    }

    public virtual void OnPlay()
    {
    }

    public virtual void OnMove()
    {
        if (Info.Move is { IsEnable: true } move)
        {
            MoveAlong(Axis.Horizontal, move.EaseX, move.CurveX);
            MoveAlong(Axis.Vertical, move.EaseY, move.CurveY);
        }
    }

    public virtual void OnScale()
    {
        if (Info.Scale is { IsEnable: true } scale)
        {
            Keep(Node.TweenScale(scale.To, Info.Duration, Axis.Horizontal), scale.EaseX, scale.CurveX);
            Keep(Node.TweenScale(scale.To, Info.Duration, Axis.Vertical), scale.EaseY, scale.CurveY);
        }
    }

    public virtual void OnRotate()
    {
        if (Info.Rotate is { IsEnable: true } rotate)
        {
            Keep(Node.TweenRotation(rotate.To, Info.Duration, shortestWay: true), rotate.EaseZ, rotate.CurveZ);
        }
    }

    public virtual void OnFade()
    {
        if (Info.Fade is { IsEnable: true } fade && CanvasGroup is { } group)
        {
            Keep(group.TweenAlpha(fade.To, Info.Duration), fade.Ease, fade.Curve);
        }
    }

    public virtual void OnFinish()
    {
        // The wait for the duration may end a step ahead of the tweens, which must not leave the effect short.
        _tweeners.ForEach(tween => tween.Complete());
        Info.OnFinish?.Invoke(this);
    }

    public virtual void OnExit()
    {
        _tweeners.ForEach(tween => tween.Stop());
        _tweeners.Clear();
        Info = default;
    }

    /// <summary>Goes all the way out by half time, and comes back as far as <paramref name="landing"/>.</summary>
    private static Curve JumpCurve(float landing) =>
        new(new CurveKey(0, 0, OutSlope: JumpSlope), new CurveKey(0.5f, 1), new CurveKey(1, landing, -JumpSlope));

    private void MoveAlong(Axis axis, Ease ease, Curve? curve)
    {
        var end = Info.TargetPos;
        var gap = (end - Info.OriginPos)[(int)axis];
        var swing = Info.Move.Distance[(int)axis];
        if (MathF.Abs(gap) < Info.Move.Threshold[(int)axis] && MathF.Abs(swing) > float.Epsilon)
        {
            end = Info.OriginPos + new Vector2(gap > 0 ? swing : -swing);
            curve = JumpCurve(MathF.Abs(gap) / swing);
        }

        Keep(Node.TweenWorldPosition(end, Info.Duration, axis), ease, curve);
    }

    private void Keep(Tween tween, Ease ease, Curve? curve)
    {
        _tweeners.Add(curve is { Keys.Count: > 0 } ? tween.WithEase(curve) : tween.WithEase(ease));
        if (Info.IsLoop)
        {
            tween.WithLoops(Tween.Forever, Info.LoopType);
        }
    }
}
