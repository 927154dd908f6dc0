using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Audio;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Tweens;
using Quadrivon.Platform;
using Quadrivon.Platform.Native;
using SkiaSharp;

namespace Quadrivon.Engine;

/// <summary>
/// The running scene. A host makes one on the installed machine, feeds it input, steps it and draws it;
/// it owns no window and no timer, so a test can do the same.
/// </summary>
public sealed class Stage : IDisposable
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>After a stall the game carries on from where it was, not from where it would have been.</summary>
    public const float MaxDeltaTime = 0.25f;

    private static readonly AppLocal<Stage?> _current = new();

    private readonly Machine _machine = Machine.Current;
    private readonly List<NativeMessage> _inbox = [];
    private readonly Painter _painter = new();
    private float _fixedTimeOwed;

    public Stage()
    {
        Root = SceneObject.RootOf(this);
        Input = new InputSystem(this);
        Display = new DisplayList(this);
        Camera = new Camera(_machine.Screen);
        _machine.Audio.Connect(Mixer);
        _current.Value = this;
    }

    public static Stage Current => _current.Value ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>The nameless parent of the scene's top objects. Its space is the world.</summary>
    public SceneObject Root { get; }

    public Camera Camera { get; }

    public InputSystem Input { get; }

    public Typesetting Typesetting { get; } = new();

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    public TweenRunner Tweens { get; } = new();

    public AudioMixer Mixer { get; } = new();

    public AtlasRequests AtlasRequests { get; } = new();

    /// <summary>The seconds of game time up to this frame.</summary>
    public double Now { get; private set; }

    /// <summary>The seconds between the last frame and this one.</summary>
    public float DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    public bool IsPaused { get; private set; }

    internal DisplayList Display { get; }

    internal RunningComponents Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>The first active object of that name, anywhere in the scene.</summary>
    public SceneObject? Find(string name) => Root.Search(name);

    /// <summary>Like <see cref="Find"/>, for an object that must be there.</summary>
    public SceneObject Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"The scene has no object '{name}'.");

    /// <summary>Runs one frame, <paramref name="deltaTime"/> seconds after the last.</summary>
    public void Step(float deltaTime)
    {
        DeltaTime = Math.Clamp(deltaTime, 0, MaxDeltaTime);
        Now += DeltaTime;
        FrameCount++;

        ReceiveAnswers();
        Input.Process();
        Components.Run(Hook.Start);
        for (_fixedTimeOwed += DeltaTime; _fixedTimeOwed >= FixedDeltaTime; _fixedTimeOwed -= FixedDeltaTime)
        {
            Components.Run(Hook.FixedStep);
        }

        Components.Run(Hook.Frame);
        Routines.Resume(atEndOfFrame: false);
        Tweens.Step(DeltaTime);
        Components.Run(Hook.Start);
        Components.Run(Hook.LateFrame);
        LayoutController.Rebuild(Root);
        Routines.Resume(atEndOfFrame: true);
        Components.Compact();
    }

    /// <summary>Draws the scene in screen pixels from the top left, under whatever scale the canvas carries.</summary>
    public void Draw(SKCanvas canvas) => Display.Draw(canvas, _painter);

    /// <summary>Tells the running components of a pause or a resume. Only a change is passed on.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        Components.Run(paused ? Hook.Pause : Hook.Resume);
        if (paused)
        {
            Input.Interrupt();
        }
    }

    /// <summary>Tells the running components that the app is ending.</summary>
    public void Quit() => Components.Run(Hook.Quit);

    public void Dispose()
    {
        Root.Destroy();
        _painter.Dispose();
    }

    private void ReceiveAnswers()
    {
        _machine.Native.Receive(_inbox);
        _machine.MainThread.RunPending();
        foreach (var message in _inbox)
        {
            Messages.Deliver(Root, message);
        }

        _inbox.Clear();
    }
}
