using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Harness;

// Input goes through the engine's real queue, and each action steps the frames that deliver it. Points are screen
// pixels from the top left, as in a picture of the screen at its own size.
public sealed partial class TestApp
{
    /// <summary>Where the finger is, or last was.</summary>
    public Vector2 Finger { get; private set; }

    /// <summary>The active object of that name, or at a path below one, such as "Home/PlayButton".</summary>
    public SceneObject Find(string path) =>
        path.Split('/', 2) is [var top, var rest] ? Stage.Require(top).Require(rest) : Stage.Require(path);

    /// <summary>The middle of an object's rectangle.</summary>
    public Vector2 PointOf(SceneObject node) => PointOf(node.WorldBounds.Center);

    public Vector2 PointOf(Vector2 worldPosition) => Flip(Stage.Camera.WorldToScreen(worldPosition));

    /// <summary>Whether a press in the middle of the object would land on it or on one of its parts.</summary>
    public bool CanPress(SceneObject node) => HitTest(node)?.IsWithin(node) ?? false;

    public void Press(Vector2 point)
    {
        Stage.Input.QueuePress(Finger = point);
        Step();
    }

    /// <summary>Moves the finger in a straight line, over that many frames.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        var from = Finger;
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Input.QueueMove(Finger = Vector2.Lerp(from, point, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Stage.Input.QueueRelease(Finger);
        Step();
    }

    /// <summary>Presses and releases, whatever lies there.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>
    /// Taps an object as a player would, waiting a few seconds if need be until it can be pressed. It never makes a
    /// double click with the click before; a <see cref="Tap"/> can.
    /// </summary>
    public void Click(SceneObject node)
    {
        WaitOutDoubleClick(node);
        var inFront = HitTest(node)?.Path ?? "nothing";
        RunUntil(() => CanPress(node), withinSeconds: 5, $"{node} to take a press ({inFront} took it at first)");
        Tap(PointOf(node));
    }

    /// <inheritdoc cref="Click(SceneObject)"/>
    public void Click(string path) => Click(Find(path));

    /// <summary>Waits until a press on the object would no longer count as the second half of a double click.</summary>
    public void WaitOutDoubleClick(SceneObject node) =>
        RunUntil(() => !Stage.Input.Pointer.ContinuesClick(Flip(PointOf(node))));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    /// <param name="notches">Positive is away from the player.</param>
    public void Scroll(Vector2 point, float notches)
    {
        Stage.Input.QueueWheel(point, new Vector2(0, notches));
        Step();
    }

    public void PressKey(Key key)
    {
        Stage.Input.QueueKeyDown(key);
        Stage.Input.QueueKeyUp(key);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.QueueText(text);
        Step();
    }

    private SceneObject? HitTest(SceneObject node) => Stage.Input.Pointer.HitTest(Flip(PointOf(node)));

    private Vector2 Flip(Vector2 point) => point with { Y = Stage.Camera.ScreenSize.Y - point.Y };
}
