using System.Collections;
using Quadrivon.Board.AniTasks;
using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Blocks;

/// <summary>
/// The look of one piece. It plays one task at a time: whoever gives it a task polls the result, and calls
/// <see cref="DoNext"/> when that is finished.
/// </summary>
public abstract class BlockView : Component
{
    [FromTemplate] private readonly SceneObject? _grayNode = null;
    [FromTemplate] private readonly SceneObject? _rootNode = null;

    private readonly Queue<AniTask> _taskQueue = [];
    private readonly Dictionary<AniTask, AniResult> _resultDict = [];
    private AniTask? _curAniTask;

    /// <summary>Holds the normal look.</summary>
    protected SceneObject? RootNode => _rootNode;

    /// <summary>Views are pooled, so this sets the whole look afresh.</summary>
    public void Init(Block block)
    {
        _taskQueue.Clear();
        _resultDict.Clear();
        _curAniTask = null;
        SetGray(false, 0, false);
        OnInit(block);
    }

    /// <summary>Starts the task, or queues it behind the one that is running.</summary>
    public AniResult DoAniTask(AniTask aniTask)
    {
        var result = GetAniResult(aniTask);
        if (_curAniTask is null)
        {
            _curAniTask = aniTask;
            StartAni(aniTask, result);
        }
        else
        {
            _taskQueue.Enqueue(aniTask);
        }

        return result;
    }

    public void DoNext()
    {
        if (_curAniTask is not null)
        {
            _resultDict.Remove(_curAniTask);
            _curAniTask = null;
        }

        if (_taskQueue.TryDequeue(out var next))
        {
            DoAniTask(next);
        }
    }

    public AniResult GetAniResult(AniTask aniTask) =>
        _resultDict.TryGetValue(aniTask, out var result) ? result : _resultDict[aniTask] = aniTask.CreateAniResult();

    public virtual void SetGray(bool isShowGray, float delayTime, bool isNeedAni)
    {
        if (delayTime == 0)
        {
            ShowGray(isShowGray);
        }
        else
        {
            StartRoutine(ShowGrayAfter(isShowGray, delayTime));
        }
    }

    /// <summary>Shows the end of a dead piece, unless its last task has done so, and then calls back.</summary>
    public virtual void PlayBreakAni(Action callBack) => callBack();

    /// <summary>Abandons the running task. Queued tasks wait until the view is given its next piece.</summary>
    public virtual void Clear()
    {
        SetGray(false, 0, false);
        StopAllRoutines();
        _resultDict.Clear();
        _curAniTask = null;
    }

    protected abstract void OnInit(Block block);

    /// <summary>Plays the task, and sets the flags of its result when it has ended.</summary>
    protected abstract void StartAni(AniTask aniTask, AniResult aniResult);

    private IEnumerator ShowGrayAfter(bool isGray, float seconds)
    {
        yield return Wait.Seconds(seconds);
        ShowGray(isGray);
    }

    private void ShowGray(bool isGray)
    {
        _rootNode?.SetActive(!isGray);
        _grayNode?.SetActive(isGray);
    }
}
