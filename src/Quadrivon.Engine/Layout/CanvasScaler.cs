using System.Numerics;

namespace Quadrivon.Engine.Layout;

/// <summary>Makes a top object cover the screen, in units that keep a reference width or height.</summary>
public sealed class CanvasScaler : LayoutController
{
    public Vector2 ReferenceSize { get; set; } = new(864, 1536);

    /// <summary>0 keeps the reference width, 1 the reference height; values between blend the two.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                BeforeChildren();
            }
        }
    } = 1;

    /// <summary>The screen pixels to one canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Stage.Camera.ScreenSize / ReferenceSize;
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }

    internal override void BeforeChildren()
    {
        var factor = ScaleFactor;
        Node.Size = Stage.Camera.ScreenSize / factor;
        Node.LocalScale = new Vector2(factor / Stage.Camera.PixelsPerUnit);
    }

    protected override void OnEnable() => BeforeChildren();
}
