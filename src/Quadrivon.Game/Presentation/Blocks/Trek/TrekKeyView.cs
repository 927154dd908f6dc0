/*
 * Supplies the bone's idle and fidget clips to TrekView; ReadyToEat stops that cycle by playing a
 * clip with PlayAniWithCallBack.
 */
namespace Quadrivon.Game.Presentation.Blocks.Trek;

/// <summary>The bone that the dog is after.</summary>
public sealed class TrekKeyView : TrekView
{
    protected override string IdleClip => "Bone_idle";

    protected override (string Clip, int Phase) Fidget => ("Bone_shaking", IdleCycleShaking);

    public void ReadyToEat() => PlayAniWithCallBack("Bone_movement", null, speed: 1);
}
