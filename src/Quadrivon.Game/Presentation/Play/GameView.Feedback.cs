using System.Collections;
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;
using Quadrivon.Core;
using Quadrivon.Core.Pools;
using Quadrivon.Engine.Routines;
using Quadrivon.Game.Presentation.Feedback;
using Quadrivon.Game.Presentation.Feedback.Tasks;
using Quadrivon.Game.Ui;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Presentation.Play;

public sealed partial class GameView
{
    private const float Frame = AniDefine.Frame;

    // The points and the praise wait until the strips have swept, or until the combo badge has gone.
    private const float PointsDelay = 15 * Frame;
    private const float PointsDelayInCombo = 34 * Frame;

    private const int LeastScoreForBoardClear = 400;
    private const float DebugComboDelay = 0.1f;

    // The points stand this far above the clear, and the praise as far below it.
    private static readonly Vector2 _praiseGap = new(0, 2.5f);

    public bool IsAnimPlaying() => _aniPlayer.HasPlaying();

    public void UpdateClearBlockColor(FillResult result, EBlockColor color) =>
        _boardView.UpdateBlockColor(result, color);

    public void DebugPlayCombo(int count)
    {
        if (count != 0)
        {
            _aniPlayer.PlayAni(new ComboAni(DebugComboDelay, _effects, count, Vector2.Zero, heartMode: false));
        }
    }

    /// <summary>Plays the feedback of a drop, and returns its record to the pool.</summary>
    public IEnumerator PlayFillAnimation(FillRet ret)
    {
        var drop = Describe(ret);
        var main = ret.FillDetailRet.Main;
        UpdateClearBlockColor(main, drop.Color);
        ShowHeart(drop);
        ScheduleCombo(drop);
        var pointsPos = SchedulePraise(drop);
        ScheduleScores(drop);
        ScheduleClear(drop, main, pointsPos);

        yield return Wait.Seconds(drop.Start);
        _boardView.PlayBlockHitAnim(ret.FillDetailRet, _score.Node.WorldPosition);
        _effects.HoldLines(main.ClearLineX, main.ClearLineY, drop.Color);
        ObjectPool<FillRet>.Release(ret);
    }

    private Drop Describe(FillRet ret)
    {
        var main = ret.FillDetailRet.Main;
        var isBoardClear = ret.IsClearBoard && ret.ScoreRet.NewScore >= LeastScoreForBoardClear;
        var pos = CenterPos(main.FillAndClearBricks(), out var cell);
        var color = (EBlockColor)ret.MainColor;
        return new Drop(main.GetClearedLineCount(), color, ret.ComboRet, ret.ScoreRet, isBoardClear, pos, cell);
    }

    /// <summary>The middle of the box around the cells, or of the board when there are none.</summary>
    /// <param name="clearCenter">The same point, in cells.</param>
    private Vector2 CenterPos(List<Vector2Int> cells, out Vector2 clearCenter)
    {
        if (cells.Count == 0)
        {
            clearCenter = new Vector2(LineClearAni.ChessCenterXOrY);
            return _center;
        }

        var min = new Vector2Int(cells.Min(cell => cell.X), cells.Min(cell => cell.Y));
        var max = new Vector2Int(cells.Max(cell => cell.X), cells.Max(cell => cell.Y));
        clearCenter = new Vector2(min.X + max.X, min.Y + max.Y) / 2;
        return (GetWorldPosWithRowCol(min) + GetWorldPosWithRowCol(max)) / 2;
    }

    private void ShowHeart(Drop drop)
    {
        if (!drop.Combo.HeartMode)
        {
            _heart.ExitMode();
        }
        else if (!_heart.InHeartBeat)
        {
            _heart.EnterMode();
        }
        else if (drop.Lines > 0)
        {
            _heart.PlayHeartbeat();
        }
    }

    private void ScheduleCombo(Drop drop)
    {
        var combo = drop.Combo;
        if (combo.Combo > 1 && drop.Lines > 0)
        {
            _aniPlayer.PlayAni(new ShakeAni(combo.Combo, UIType.PlayPage));
        }

        if (combo.HasCombo)
        {
            _aniPlayer.PlayAni(new ComboAni(drop.At(1), _effects, combo.Combo, drop.Pos, combo.HeartMode));
        }
    }

    /// <returns>Where the points go, to stand clear of the praise.</returns>
    private Vector2 SchedulePraise(Drop drop)
    {
        var pointsPos = drop.Lines > 1 ? drop.Pos + _praiseGap : drop.Pos;
        if (drop.IsBoardClear)
        {
            var bonus = drop.Score.EmptyAdded;
            _aniPlayer.PlayAni(new ClearBoardAni(drop.At(7), _effects, _boardView, bonus, _center, drop.Color));
            _aniPlayer.PlayAni(new ClearBoardBoomAni(drop.At(5), _effects));
        }
        else if (drop.Lines > 1)
        {
            var praise = new EncourageAni(
                drop.PointsTime, _effects, drop.Lines, drop.Color, drop.Combo.HeartMode, drop.Pos - _praiseGap);
            _aniPlayer.PlayAni(praise);
            pointsPos.X += praise.GetXOffset();
        }

        return pointsPos;
    }

    private void ScheduleScores(Drop drop)
    {
        var score = drop.Score;
        if (score.IsBreakRecord)
        {
            _aniPlayer.PlayAni(new BreakRecordAni(drop.At(9), _effects));
        }

        _aniPlayer.PlayAni(new ScoreAni(drop.At(1), _score, score.OldScore, score.NewScore));
        _aniPlayer.PlayAni(new BestScoreAni(drop.At(1), _bestScore, score.OldBestScore, score.BestScore));
    }

    private void ScheduleClear(Drop drop, FillResult main, Vector2 pointsPos)
    {
        if (drop.Lines == 0)
        {
            return;
        }

        var hasCombo = drop.Combo.HasCombo;
        _aniPlayer.PlayAni(new LineClearAni(
            drop.At(2), _effects, hasCombo, [.. main.ClearLineX], [.. main.ClearLineY], drop.Color, drop.Cell));
        _aniPlayer.PlayAni(
            new AddScoreOnBoardAni(drop.PointsTime, _effects, drop.Score.ClearAdded, pointsPos, hasCombo));
    }

    /// <summary>What the timeline needs of a drop. Tasks copy from it, since its records are only lent.</summary>
    /// <param name="Pos">The middle of the placed bricks that were cleared.</param>
    /// <param name="Cell">The same point, in cells.</param>
    private readonly record struct Drop(
        int Lines, EBlockColor Color, ComboRet Combo, ScoreRet Score, bool IsBoardClear, Vector2 Pos, Vector2 Cell)
    {
        /// <summary>Full lines stand for a moment, all in one colour, before the timeline starts.</summary>
        public float Start => Lines > 0 ? 2 * Frame : 0;

        public float PointsTime => Start + (Combo.HasCombo ? PointsDelayInCombo : PointsDelay);

        public float At(int frame) => Start + (frame * Frame);
    }
}
