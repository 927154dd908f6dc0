using Quadrivon.Board.AniTasks;

namespace Quadrivon.Game.Presentation.Blocks.Machines;

/// <summary>What a view asks of its state machine. A machine serves one piece.</summary>
public interface IFsm
{
    void Init(FsmInitData initData);

    void DoAniTask(AniTask aniTask, AniResult aniResult);

    void Clear();
}
