using System.Collections;
using Quadrivon.Core;
using Quadrivon.Engine.Routines;

namespace Quadrivon.Game.Presentation.Overlays.Waves;

/// <summary>The patchwork that fills the empty cells when the game is over.</summary>
public sealed class FillBoardEffect : BoardWave
{
    private const float GameEndSeconds = 1.2f;
    private const float GameEndSpeed = 0.06f;
    private const float GameEndStay = 1;
    private const float IntervalPerSpeed = 1.1f;

    /// <summary>Returns the seconds that the caller should wait. The cells stay painted until cleared.</summary>
    public float ShowGameEnd(HashSet<Vector2Int> noEmptyPlace)
    {
        StartRoutine(ShowFillBoardEffect(noEmptyPlace, goBack: false, GameEndSpeed, GameEndStay));
        return GameEndSeconds;
    }

    public bool IsEnterGameAnimPlaying() => IsPlaying;

    /// <param name="goBack">Takes the colours away again after <paramref name="delayToEnd"/> seconds.</param>
    public IEnumerator ShowFillBoardEffect(HashSet<Vector2Int> noEmptyPlace, bool goBack, float speed, float delayToEnd)
    {
        IsPlaying = true;
        yield return Sweep(noEmptyPlace, speed * IntervalPerSpeed, static item => item.SetGradualShow());
        yield return Wait.Seconds(delayToEnd);
        if (goBack)
        {
            yield return Sweep(noEmptyPlace, speed * IntervalPerSpeed, static item => item.SetGradualHide());
            HideAll();
        }

        yield return Rest();
    }

    protected override int RingOf(int dx, int dy) => Math.Max(dx, dy);
}
