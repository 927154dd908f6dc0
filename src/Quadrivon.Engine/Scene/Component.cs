using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Engine.Scene;

/// <summary>
/// A behaviour attached to a scene object. It wakes when its object is first active, and gets the frame steps
/// while it is enabled on an active object. An error in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? _node;
    private List<Routine>? _routines;
    private bool _isAwake;
    private bool _isWaking;
    private bool _hasStarted;

    /// <summary>The scene object that carries this component.</summary>
    public SceneObject Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Stage Stage => Node.Stage;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The component's place in the stage's list of running components.</summary>
    internal int Slot { get; set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait at once, and on from there in later frames, until it ends
    /// or the object is hidden. On a hidden object it does not start. See <see cref="Wait"/> for what it may yield.
    /// </summary>
    /// <param name="failed">Told of an error that ends the routine, after it is logged.</param>
    public Routine StartRoutine(IEnumerator steps, Action<Exception>? failed = null)
    {
        var routine = new Routine(steps, Stage, failed);
        if (!Node.ActiveInHierarchy || IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => earlier.IsDone);
        _routines.Add(routine);
        Stage.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Takes the component off its object, at once. A second call does nothing.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Node.Remove(this);
        StopAllRoutines();
        Refresh();
        if (_isAwake)
        {
            Run(Hook.Destroy);
        }
    }

    /// <summary>
    /// Called by the content build on a sleeping instance of every template, for what the types alone cannot check.
    /// </summary>
    /// <exception cref="FormatException">The template sets this component up wrongly.</exception>
    public virtual void Validate()
    {
    }

    internal void Attach(SceneObject node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on {_node}.");

    /// <summary>Brings the life cycle in line with the state of the component and its object.</summary>
    internal void Refresh()
    {
        // Whatever a component changes while it wakes takes effect once it has woken.
        if (_node is null || _isWaking)
        {
            return;
        }

        if (!_isAwake && !IsDestroyed && _node.ActiveInHierarchy)
        {
            _isAwake = _isWaking = true;
            Run(Hook.Awake);
            _isWaking = false;
        }

        var shouldRun = Enabled && !IsDestroyed && _node.ActiveInHierarchy;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            Stage.Components.SetRunning(this, shouldRun);
            Run(shouldRun ? Hook.Enable : Hook.Disable);
        }
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Start when !_hasStarted:
                    _hasStarted = true;
                    OnStart();
                    break;
                case Hook.FixedStep when _hasStarted:
                    OnFixedStep();
                    break;
                case Hook.Frame when _hasStarted:
                    OnFrame();
                    break;
                case Hook.LateFrame when _hasStarted:
                    OnLateFrame();
                    break;
                case Hook.Awake:
                    OnAwake();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
                case Hook.Pause or Hook.Resume:
                    OnPause(hook == Hook.Pause);
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>
    /// Once, when the object is first active. Template values are set, and active children are awake.
    /// </summary>
    protected virtual void OnAwake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame step.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="Stage.FixedDeltaTime"/> seconds of game time.</summary>
    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after all frame steps, routines and animation.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy()
    {
    }
}
