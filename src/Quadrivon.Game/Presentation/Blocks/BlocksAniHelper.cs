using System.Numerics;
using Quadrivon.Board.Grid;
using Quadrivon.Core;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.App.Assets;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Presentation.Blocks;

/// <summary>The timing of the wave that sweeps a cleared line, and the motions that block views share.</summary>
public static class BlocksAniHelper
{
    private const float WaveSeconds = 0.4f;
    private const float WaveBatches = 10;
    private const float JumpHeight = 100;
    private const int AreaSide = 3;

    public static bool IsOnClearedLine(Vector2Int cell, List<int> clearLineX, List<int> clearLineY) =>
        clearLineX.Contains(cell.X) || clearLineY.Contains(cell.Y);

    /// <summary>How many cells the wave crosses before this one: it runs down columns and along rows.</summary>
    public static int GetDelayCount(Vector2Int nodePos, List<int> clearLineX, List<int> clearLineY)
    {
        if (!IsOnClearedLine(nodePos, clearLineX, clearLineY))
        {
            Log.Error($"受到了伤害但是消除的行列数据没有当前元素 : nodePos : {nodePos}");
            return 0;
        }

        return Math.Min(
            clearLineX.Contains(nodePos.X) ? nodePos.Y : int.MaxValue,
            clearLineY.Contains(nodePos.Y) ? nodePos.X : int.MaxValue);
    }

    /// <summary>For the cell of a piece that the wave reaches first; 0 when it reaches none.</summary>
    public static int GetMinDelayCount(Vector2Int pos, Vector2Int size, List<int> clearLineX, List<int> clearLineY)
    {
        int? least = null;
        foreach (var (x, y) in new Footprint(pos.X, pos.Y, size.X, size.Y))
        {
            if (IsOnClearedLine(new(x, y), clearLineX, clearLineY))
            {
                least = Math.Min(least ?? int.MaxValue, GetDelayCount(new(x, y), clearLineX, clearLineY));
            }
        }

        return least ?? 0;
    }

    public static float GetMinDelayTime(Vector2Int pos, Vector2Int size, List<int> clearLineX, List<int> clearLineY) =>
        GetStartTimeForBatch(GetMinDelayCount(pos, size, clearLineX, clearLineY));

    public static float GetStartTimeForBatch(int batch) => WaveSeconds * Ease.InSine.Evaluate(batch / WaveBatches);

    /// <summary>The index of the three-by-three area that holds the cell.</summary>
    public static int GetNineGridWithRowCol(Vector2Int cell) => (AreaSide * (cell.Y / AreaSide)) + (cell.X / AreaSide);

    /// <returns>Null for an item without a row or a template.</returns>
    public static BlockCollect? CreateBlockCollect(int collectId, SceneObject parent) =>
        GetCollectTemplate(collectId)?.Instantiate<BlockCollect>(parent);

    public static Template? GetCollectTemplate(int collectId) =>
        ConfBlockCollection.Get(collectId) is { } row
            ? ResManager.LoadGameObject(BlockPath.OfCollection(row.ResPath))
            : null;

    public static string GetElementAniName(string resPrefab) =>
        resPrefab.Replace("Quest", "", StringComparison.Ordinal).ToLowerInvariant();

    public static Tween DoMoveAni(SceneObject node, float time, Vector2 target) =>
        node.TweenLocalPosition(target, time);

    /// <summary>One jump, which rises above its start however far down the target lies.</summary>
    public static Tween DoJumpAni(SceneObject node, float time, Vector2 target) =>
        DOLocalJump(node, target, JumpHeight + Math.Max(node.LocalPosition.Y - target.Y, 0), 1, time, snapping: false);

    /// <param name="snapping">Keeps to whole units.</param>
    public static Tween DOLocalJump(
        SceneObject target, Vector2 endValue, float jumpPower, int numJumps, float duration, bool snapping)
    {
        return Animate.From(() => target.LocalPosition, duration, Show).WithEase(Ease.Linear).WithTarget(target);

        void Show(Vector2 start, float elapsed)
        {
            var way = Ease.InQuad.Evaluate(elapsed);
            var jump = way * Math.Max(numJumps, 1) % 1;
            var height = jumpPower * Ease.OutQuad.Evaluate(1 - Math.Abs((2 * jump) - 1));
            var position = new Vector2(
                float.Lerp(start.X, endValue.X, way),
                float.Lerp(start.Y, endValue.Y, Ease.OutQuad.Evaluate(elapsed)) + height);
            target.LocalPosition = snapping ? Vector2.Round(position) : position;
        }
    }
}
