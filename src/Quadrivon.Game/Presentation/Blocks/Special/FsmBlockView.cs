using System.Numerics;
using Quadrivon.Board.AniTasks;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Pieces.Kinds;
using Quadrivon.Core;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.Presentation.Blocks.Machines;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>
/// The view of a special piece: a state machine tells it which clips to play. Where it has no clip "stone_hit2" it
/// plays "stone_hit", or else "hit", so a piece brings only the clips that set it apart.
/// </summary>
public abstract class FsmBlockView : BlockView
{
    private const int FlourishTrack = 1;

    [FromTemplate] private readonly string _blockName = "";
    [FromTemplate] private readonly Animator? _ske = null;
    [FromTemplate] private readonly SceneObject? _sinkNode = null;

    private IFsm? _fsm;
    private BlockCollect? _blockCollect;

    /// <summary>Otherwise a task ends at once, and its clip is a flourish over the idle one.</summary>
    protected virtual bool WaitsForClips => true;

    /// <summary>What moves the view now. Setting it stops what did before.</summary>
    protected Tween? Motion
    {
        get;
        set
        {
            field?.Stop();
            field = value;
        }
    }

    /// <summary>Loops a clip.</summary>
    public virtual void PlayAni(string aniName, int hp, float speed) => TryPlay(aniName, loop: true, speed);

    /// <summary>Plays a clip once. With nothing to wait for, it calls back before it returns.</summary>
    public virtual void PlayAniWithCallBack(string aniName, Action? callBack, float speed)
    {
        if (ActionOf(aniName) is (AniName.Sink or AniName.Rise) and var action)
        {
            ShowSunk(action == AniName.Sink);
        }
        else if (!WaitsForClips)
        {
            TryPlay(aniName, loop: false, speed, FlourishTrack);
        }
        else if (TryPlay(aniName, loop: false, speed, onComplete: callBack))
        {
            return;
        }

        callBack?.Invoke();
    }

    /// <summary>Flies an item to a world position. One that has no template counts as arrived at once.</summary>
    public virtual void DoCollectAni(int collectId, float time, Vector2 target, Action? callBack)
    {
        ClearBlockCollect();
        _blockCollect = BlocksAniHelper.CreateBlockCollect(collectId, Node);
        if (_blockCollect is null)
        {
            OnCollectFinish(callBack);
        }
        else
        {
            _blockCollect.DoCollectAni(time, target, () => OnCollectFinish(callBack));
        }
    }

    public override void PlayBreakAni(Action callBack)
    {
        if (WaitsForClips || !TryPlay(AniName.Break, loop: false, track: FlourishTrack, onComplete: callBack))
        {
            callBack();
        }
    }

    public override void Clear()
    {
        base.Clear();
        _fsm?.Clear();
        (Motion, _fsm) = (null, null);
        _ske?.Stop();
        ClearBlockCollect();
    }

    /// <summary>A clip's name without the element before it and the health after it.</summary>
    protected static string ActionOf(string aniName) => WithoutHealth(aniName)[(aniName.LastIndexOf('_') + 1)..];

    protected abstract IFsm CreateFsm();

    protected override void OnInit(Block block)
    {
        ShowSunk(block.State == EBlockState.Sink);
        _fsm = CreateFsm();
        var isLocked = block is ShellBrickAttach { IsLocked: true };
        _fsm.Init(new FsmInitData(_blockName, block.Hp, new Vector2Int(block.SizeX, block.SizeY), isLocked));
    }

    protected override void StartAni(AniTask aniTask, AniResult aniResult) => _fsm?.DoAniTask(aniTask, aniResult);

    protected virtual void ShowSunk(bool isSunk) => _sinkNode?.SetActive(isSunk);

    protected bool TryPlay(string aniName, bool loop, float speed = 1, int track = 0, Action? onComplete = null)
    {
        string[] choices = [aniName, WithoutHealth(aniName), ActionOf(aniName)];
        if (_ske is null || Array.Find(choices, _ske.Has) is not { } clip)
        {
            return false;
        }

        _ske.Play(clip, loop, speed, track, onComplete);
        return true;
    }

    private static string WithoutHealth(string aniName) => aniName.AsSpan().TrimEnd("-0123456789").ToString();

    private void OnCollectFinish(Action? callBack)
    {
        ClearBlockCollect();
        callBack?.Invoke();
    }

    private void ClearBlockCollect()
    {
        _blockCollect?.Clear();
        _blockCollect?.Node.Destroy();
        _blockCollect = null;
    }
}
