using System.Collections;
using Quadrivon.Core;
using Quadrivon.Engine.Routines;

namespace Quadrivon.Game.Presentation.Overlays.Waves;

/// <summary>The rainbow diamond that bursts over an emptied board and fades behind itself.</summary>
public sealed class FreshBoardEffect : BoardWave
{
    private const float RingInterval = 0.07f;
    private const float ShowSeconds = 0.13f;
    private const float HideDelay = 0.42f;
    private const float HideSeconds = 0.14f;

    public IEnumerator ShowFillBoardEffect(HashSet<Vector2Int> noEmptyPlace)
    {
        IsPlaying = true;
        StartRoutine(Sweep(noEmptyPlace, RingInterval, static item => item.SetGradualShow(ShowSeconds)));
        yield return Wait.Seconds(HideDelay);
        yield return Sweep(noEmptyPlace, RingInterval, static item => item.SetGradualHide(HideSeconds));

        // The corners finish fading during the rest.
        yield return Rest();
        HideAll();
    }

    protected override int RingOf(int dx, int dy) => dx + dy;
}
