using Quadrivon.Board.AniTasks;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Pieces.Kinds;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;
using Quadrivon.Game.Presentation.Blocks.Tasks;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>A brick that bears a score. Like a plain brick, it darkens on a cell that is out of play.</summary>
public sealed class HighScoreBrickView : BlockView
{
    [FromTemplate] private readonly Label _scoreText = null!;
    [FromTemplate] private readonly SceneObject _sinkNode = null!;

    protected override void OnInit(Block block)
    {
        _scoreText.Text = $"{((HighScoreBrick)block).GetScore()}";
        _sinkNode.SetActive(block.State == EBlockState.Sink);
    }

    protected override void StartAni(AniTask aniTask, AniResult aniResult)
    {
        if (aniTask is SinkAniTask sink)
        {
            _sinkNode.SetActive(sink.IsSink);
        }

        (aniResult.IsFinish, aniResult.IsDead) = (true, aniTask is HurtAniTask { IsDead: true });
    }
}
