/*
 * Merges stored settings over the record of one run: Override returns a copy in which a setting
 * made here wins and an unset one leaves the run's value. Numbers count as set above zero, motion
 * descriptions when enabled, and Motion when it is not None.
 */
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.App.Effects.Motions;

namespace Quadrivon.Game.App.Effects;

/// <summary>Stored settings for a kind of run. Whatever is set here overrides the run's own record.</summary>
public sealed class PfxInfoAsset : DataAsset
{
    public int SoringOrder { get; set; } = PfxInfo.Unset;

    public float DelayTime { get; set; } = PfxInfo.Unset;

    public float StayTime { get; set; } = PfxInfo.Unset;

    public PfxMotion Motion { get; set; }

    public float Duration { get; set; } = PfxInfo.Unset;

    public float DelayDestroy { get; set; } = PfxInfo.Unset;

    public MoveDesc Move { get; set; }

    public ScaleDesc Scale { get; set; }

    public RotateDesc Rotate { get; set; }

    public FadeDesc Fade { get; set; }

    public bool IsLoop { get; set; }

    public LoopType LoopType { get; set; }

    /// <summary>
    /// With Duration 0.5 here and 2 in the run the result is 0.5; with 0 or -1 here it stays 2. A
    /// false IsLoop here cannot stop a run that loops, and LoopType comes from here only together
    /// with IsLoop.
    /// </summary>
    public PfxInfo Override(PfxInfo info) => info with
    {
        SoringOrder = SoringOrder > 0 ? SoringOrder : info.SoringOrder,
        DelayTime = DelayTime > 0 ? DelayTime : info.DelayTime,
        StayTime = StayTime > 0 ? StayTime : info.StayTime,
        Duration = Duration > 0 ? Duration : info.Duration,
        DelayDestroy = DelayDestroy > 0 ? DelayDestroy : info.DelayDestroy,
        Motion = Motion != PfxMotion.None ? Motion : info.Motion,
        Move = Move.IsEnable ? Move : info.Move,
        Scale = Scale.IsEnable ? Scale : info.Scale,
        Rotate = Rotate.IsEnable ? Rotate : info.Rotate,
        Fade = Fade.IsEnable ? Fade : info.Fade,
        IsLoop = IsLoop || info.IsLoop,
        LoopType = IsLoop ? LoopType : info.LoopType,
    };
}
