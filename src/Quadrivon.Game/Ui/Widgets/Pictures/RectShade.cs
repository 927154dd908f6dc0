using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Widgets.Pictures;

/// <summary>Cuts a window into a dimming image, so that one thing behind it stands out.</summary>
public sealed class RectShade : Component
{
    private Window? _window;

    /// <summary>The rectangle that the window is measured in; it should be that of the image.</summary>
    public SceneObject? MaskObjectTrans { get; set; }

    public Image? BlackBg { get; set; }

    /// <summary>The window as fractions of the mask's rectangle: left, bottom, right, top.</summary>
    public Vector4 MaskPos => _window is { Hole: var hole } ? new Vector4(hole.Min, hole.Max.X, hole.Max.Y) : default;

    public static float Normalize(float num) => Math.Clamp(num, 0, 1);

    /// <param name="contentWorldPos">
    /// The window's corners, as <see cref="SceneObject.GetWorldCorners"/> gives them.
    /// </param>
    public void Init(ReadOnlySpan<Vector2> contentWorldPos)
    {
        if (MaskObjectTrans?.WorldBounds is { Width: > 0, Height: > 0 } mask)
        {
            _window?.Hole = Rect.FromCorners(
                (contentWorldPos[0] - mask.Min) / mask.Size,
                (contentWorldPos[2] - mask.Min) / mask.Size);
        }
    }

    protected override void OnAwake() => _window = BlackBg?.Node.AddComponent<Window>();

    /// <summary>Replaces the image by the four strips round the hole.</summary>
    private sealed class Window : MeshEffect
    {
        public Rect Hole { get; set; }

        public override void ModifyMesh(List<Vertex> mesh)
        {
            var (rect, color) = (Node.Rect, mesh[0].Color);
            var min = Vector2.Clamp(Hole.Min, Vector2.Zero, Vector2.One);
            var max = Vector2.Clamp(Hole.Max, Vector2.Zero, Vector2.One);
            mesh.Clear();
            AddStrip(0, 0, 1, min.Y);
            AddStrip(0, max.Y, 1, 1);
            AddStrip(0, min.Y, min.X, max.Y);
            AddStrip(max.X, min.Y, 1, max.Y);

            void AddStrip(float left, float bottom, float right, float top)
            {
                var uv = Rect.FromCorners(new Vector2(left, bottom), new Vector2(right, top));
                new Patch(Rect.FromCorners(rect.At(uv.Min), rect.At(uv.Max)), uv).AddTo(mesh, color);
            }
        }
    }
}
