/*
 * Lays pooled grey bricks over given positions one row at a time, holds them, then takes them all
 * back. ShowGreyEffect starts the Play routine and at once returns its planned length; Play spawns
 * through ShowBrick and ends by calling Clear. Create has to supply the parent before a wave
 * starts.
 */
using System.Collections;
using System.Numerics;
using Quadrivon.Board;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App.Assets;

namespace Quadrivon.Game.Presentation.Overlays.Waves;

/// <summary>Turns bricks grey from the top row down, for a while.</summary>
public sealed class GreyBlockEffect : Component
{
    private const int Row = CoreDefine.SizeY;
    private const float ItemGreyDuration = 0.8f;
    private const float Interval = 0.03f;
    private const float StayTime = 0.9f;

    [FromTemplate] private readonly Template _greyBrick = null!;

    /// <summary>
    /// Holds each brick taken from the pool until Clear hands it back.
    /// </summary>
    private readonly List<SceneObject> _greyBrickList = [];
    private SceneObject? _brickParent;

    public void Create(SceneObject brickParent) => _brickParent = brickParent;

    /// <summary>Bricks are made when a wave needs them, so there is nothing to prepare.</summary>
    public void Init()
    {
    }

    /// <param name="blocks">World positions, by row.</param>
    /// <returns>The seconds that the wave lasts.</returns>
    public float ShowGreyEffect(Dictionary<int, List<Vector2>> blocks)
    {
        StartRoutine(Play(blocks));
        // Mirrors the waits in Play: 0.03 seconds for each row, then 0.8 + 0.9 = 1.7 seconds. A
        // change to one needs the same change in the other.
        return (Row * Interval) + ItemGreyDuration + StayTime;
    }

    public void Clear()
    {
        // Stopped first, so that an interrupted wave cannot spawn more bricks after the list is
        // emptied.
        StopAllRoutines();
        _greyBrickList.ForEach(static brick => GameObjectPool.Instance.Despawn(brick));
        _greyBrickList.Clear();
    }

    private IEnumerator Play(Dictionary<int, List<Vector2>> blocks)
    {
        for (var row = 0; row < Row; row++)
        {
            // A row without an entry spawns nothing but still takes its interval, which keeps the
            // length independent of the blocks.
            blocks.GetValueOrDefault(row)?.ForEach(ShowBrick);
            yield return Wait.Seconds(Interval);
        }

        yield return Wait.Seconds(ItemGreyDuration + StayTime);
        Clear();
    }

    private void ShowBrick(Vector2 worldPos)
    {
        var brick = GameObjectPool.Instance.SpawnSync(_greyBrick, _brickParent);
        brick.WorldPosition = worldPos;
        brick.RequireComponent<GreyBrick>().StartEffect(ItemGreyDuration);
        _greyBrickList.Add(brick);
    }
}
