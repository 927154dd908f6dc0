/*
 * Runs an idle cycle on whole seconds of the clock. PlayAni marks the piece idle and
 * PlayAniWithCallBack marks it busy, and OnFrame swaps between the idle and fidget clips only
 * while it is idle. Subclasses supply the clips and the phase.
 */
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Core.Clocks;
using Quadrivon.Game.Presentation.Blocks.Special;

namespace Quadrivon.Game.Presentation.Blocks.Trek;

/// <summary>What the dog and its bone share: they face left or right, and fidget in a cycle while they idle.</summary>
public abstract class TrekView : BrickAttachView
{
    /// <summary>In seconds, as are the phases at which the two fidget.</summary>
    public const int IdleCycle = 5;
    public const int IdleCycleShaking = 1;
    public const int IdleCycleOlfactory = 2;
    private const int FidgetSeconds = 2;
    private const int FirstCycleDelay = 3;

    private bool _isIdle;
    private long _playTime;
    private long _startTime;

    protected abstract string IdleClip { get; }

    protected abstract (string Clip, int Phase) Fidget { get; }

    private static long Now => DateTimeExtension.Now.TimestampSecond();

    /// <summary>1 to the right, -1 to the left.</summary>
    public float GetDirection() => RootNode?.LocalScale.X ?? 1;

    public void SetDirection(float scale) => RootNode?.LocalScale = new Vector2(scale, 1);

    public void Idle()
    {
        // Leaves a piece that is already idle alone, so its clip and fidget are not restarted.
        if (!_isIdle)
        {
            PlayAni(IdleClip, hp: 0, speed: 1);
        }
    }

    public override void PlayAni(string aniName, int hp, float speed)
    {
        _isIdle = true;
        base.PlayAni(aniName, hp, speed);
    }

    public override void PlayAniWithCallBack(string aniName, Action? callBack, float speed)
    {
        _isIdle = false;
        base.PlayAniWithCallBack(aniName, callBack, speed);
    }

    protected override void OnInit(Block block)
    {
        _startTime = Now + FirstCycleDelay;
        SetDirection(1);
        base.OnInit(block);
    }

    protected override void OnFrame()
    {
        var now = Now;
        // Several frames fall within one second, and _playTime lets only the first of them act.
        if (!_isIdle || now == _playTime || now < _startTime)
        {
            return;
        }

        _playTime = now;
        // With phase 2 and init at second 100, the cycle starts at 103, the fidget at 105 and the
        // return to idle at 107, then again at 110 and 112. A phase above 2 would never reach the
        // return within the 5-second cycle.
        var sinceFidget = ((now - _startTime) % IdleCycle) - Fidget.Phase;
        if (sinceFidget is 0 or FidgetSeconds)
        {
            TryPlay(sinceFidget == 0 ? Fidget.Clip : IdleClip, loop: sinceFidget != 0);
        }
    }
}
