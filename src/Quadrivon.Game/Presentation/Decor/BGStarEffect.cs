/*
 * Plays the twinkle once on Init, then again from OnFrame whenever the time drawn by ResetPlayTime
 * has passed. Nothing plays before Init or after Clear, since both work through _isActive.
 */
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Platform;

namespace Quadrivon.Game.Presentation.Decor;

/// <summary>Lets background stars twinkle now and then.</summary>
public sealed class BGStarEffect : Component
{
    private const string Clip = "Dark_bg_star";
    private const float ShortestGap = 10;
    private const float LongestGap = 15;

    [FromTemplate] private readonly Animator _animator = null!;

    private double _nextPlayTime;
    private bool _isActive;

    public void Init()
    {
        _isActive = true;
        PlayAni();
    }

    /// <summary>
    /// The gap counts from the start of a twinkle, not its end; a random draw of 0.5 gives 12.5
    /// seconds.
    /// </summary>
    public void ResetPlayTime() =>
        _nextPlayTime = Stage.Now + float.Lerp(ShortestGap, LongestGap, Machine.Current.Random.NextSingle());

    public void Clear()
    {
        _isActive = false;
        _animator.Stop();
    }

    protected override void OnFrame()
    {
        if (_isActive && Stage.Now > _nextPlayTime)
        {
            PlayAni();
        }
    }

    private void PlayAni()
    {
        _animator.Play(Clip);
        ResetPlayTime();
    }
}
