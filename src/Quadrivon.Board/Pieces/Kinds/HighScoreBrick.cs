/*
 * Carries its score from the saved record in OnInit back to it in OnStoreTo, and passes hits to
 * the shared InvincibleHurtComponent.
 */
using Quadrivon.Board.Damage;
using Quadrivon.Board.Grid;
using Quadrivon.Board.Results;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Store.Pieces;

namespace Quadrivon.Board.Pieces.Kinds;

/// <summary>An indestructible brick that carries a score, kept in its saved record.</summary>
public sealed class HighScoreBrick : Brick, IBrickScore
{
    private int _score;

    public int GetScore() => _score;

    /// <summary>
    /// Any record passed in supplies the score, whatever isFromStore says; without one it starts at
    /// 0.
    /// </summary>
    protected override void OnInit(ConfBlockEntity cfg, BlockInfo? blockStoreInfo) =>
        _score = blockStoreInfo?.Score ?? 0;

    protected override void OnStoreTo(BlockInfo storeInfo) => storeInfo.Score = _score;

    protected override void OnHurt(BlockBoard board, FillResult ret) =>
        InvincibleHurtComponent.Instance.OnHurt(this, ret);
}
