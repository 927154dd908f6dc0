/*
 * Starts bounce shakes on this component's own node from key presses. Waking initialises the
 * shaker, because its presets throw when read before that. Each frame then turns presses into new
 * shakes and advances those still running.
 */
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.App.Shaking;

/// <summary>For trying shakes out: A, S and D shake the object with value sets 1, 2 and 3.</summary>
public sealed class ShakeMain : Component
{
    private readonly TransformShaker _shaker = new();

    public float Pos1 { get; set; } = 9;

    public float Rotate1 { get; set; }

    public float Freq1 { get; set; } = 30;

    public int BouncesNum1 { get; set; } = 6;

    public float Pos2 { get; set; } = 18;

    public float Rotate2 { get; set; } = 1;

    public float Freq2 { get; set; } = 25;

    public int BouncesNum2 { get; set; } = 8;

    public float Pos3 { get; set; } = 36;

    public float Rotate3 { get; set; } = 3;

    public float Freq3 { get; set; } = 20;

    public int BouncesNum3 { get; set; } = 10;

    protected override void OnAwake() => _shaker.Init();

    protected override void OnFrame()
    {
        ShakeOn(Key.A, Pos1, Rotate1, Freq1, BouncesNum1);
        ShakeOn(Key.S, Pos2, Rotate2, Freq2, BouncesNum2);
        ShakeOn(Key.D, Pos3, Rotate3, Freq3, BouncesNum3);
        // Comes after the key checks, so a shake started in this frame also moves the node in this
        // frame. It must run without a press too, or shakes under way would freeze.
        _shaker.Update();
    }

    private void ShakeOn(Key key, float position, float rotation, float freq, int bounces)
    {
        if (Stage.Input.WasPressed(key))
        {
            _shaker.ShakePresets.ShortShake2D(Node, position, rotation, freq, bounces);
        }
    }
}
