using Quadrivon.Board.AniTasks;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Pieces.Kinds;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;
using Quadrivon.Game.Presentation.Blocks.Tasks;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>A brick that bears a score.</summary>
public sealed class HighScoreBrickView : BlockView
{
    [FromTemplate] private readonly Label _scoreText = null!;

    protected override void OnInit(Block block) => _scoreText.Text = $"{((HighScoreBrick)block).GetScore()}";

    protected override void StartAni(AniTask aniTask, AniResult aniResult) =>
        (aniResult.IsFinish, aniResult.IsDead) = (true, aniTask is HurtAniTask { IsDead: true });
}
