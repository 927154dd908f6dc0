using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.App.Effects.Behaviours;
using Quadrivon.Game.App.Effects.Motions;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Effects;

/// <summary>Describes one run of a pop-up effect. Times are in seconds, and count only when above zero.</summary>
public record struct PfxInfo(int PfxType)
{
    internal const int Unset = -1;

    private static readonly AppLocal<uint> _nextId = new();

    /// <summary>Tells runs apart, so each run needs a newly made record.</summary>
    public uint Id { get; set; } = _nextId.Value++;

    /// <summary>The <see cref="PfxInfoAsset"/> that overrides this record; 0 for none.</summary>
    public int InfoAssetType { get; set; }

    /// <summary>When there is none, <see cref="IsWorld"/> chooses one of the manager's two roots.</summary>
    public SceneObject? Parent { get; set; }

    public bool IsWorld { get; set; }

    /// <summary>From 1 up, the sort order of the effect's renderers.</summary>
    public int SoringOrder { get; set; } = Unset;

    /// <summary>How long the effect stays hidden before it plays.</summary>
    public float DelayTime { get; set; } = Unset;

    /// <summary>How long it then stands still before it moves.</summary>
    public float StayTime { get; set; } = Unset;

    public PfxMotion Motion { get; set; } = PfxMotion.Time;

    public float Duration { get; set; } = Unset;

    /// <summary>In world units, as is <see cref="TargetPos"/>.</summary>
    public Vector2 OriginPos { get; set; }

    public Vector2 TargetPos { get; set; }

    public MoveDesc Move { get; set; }

    public ScaleDesc Scale { get; set; }

    public RotateDesc Rotate { get; set; }

    public FadeDesc Fade { get; set; }

    /// <summary>The motion repeats, and the effect shows until it is recycled.</summary>
    public bool IsLoop { get; set; }

    public LoopType LoopType { get; set; }

    public Action<PfxBehaviour>? OnFinish { get; set; }

    /// <summary>How long the effect lingers after its finish.</summary>
    public float DelayDestroy { get; set; } = Unset;

    /// <summary>The number that a <see cref="NumberPfx"/> shows.</summary>
    public int arg0 { get; set; }

    /// <summary>The text that a <see cref="MessagePfx"/> shows.</summary>
    public object? arg1 { get; set; }
}
