using System.Numerics;
using Quadrivon.Game.Presentation.Blocks.Machines;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>A special brick, which shows its hit points by its clips.</summary>
public class BrickView : FsmBlockView
{
    public override void DoCollectAni(int collectId, float time, Vector2 target, Action? callBack)
    {
        RootNode?.SetActive(false);
        base.DoCollectAni(collectId, time, target, callBack);
    }

    protected override IFsm CreateFsm() => new BrickFsm(this);
}
