using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;

namespace Quadrivon.Game.Presentation.Decor;

/// <summary>A shard of a picture: it draws one part of a sprite over its whole rectangle.</summary>
public sealed class CrushImageEffectView : Graphic
{
    private static readonly Vector2[] _corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 1), new(1, 0), new(0, 0)];

    private readonly Vertex[] _mesh = new Vertex[_corners.Length];
    private Rect _uv = new(Vector2.Zero, Vector2.One);
    private Sprite? _sprite;

    public void UpdatePos(Vector2 localPos) => Node.LocalPosition = localPos;

    /// <summary>In fractions of the sprite, from its bottom left.</summary>
    public void SetUV(float x, float y, float w, float h) => _uv = new Rect(new Vector2(x, y), new Vector2(w, h));

    public void SetSprite(Sprite? sprite) => _sprite = sprite ?? _sprite;

    protected override void OnDraw(Painter painter, Rect rect)
    {
        for (var i = 0; i < _mesh.Length; i++)
        {
            _mesh[i] = new Vertex(rect.At(_corners[i]), _uv.At(_corners[i]), Color);
        }

        painter.DrawMesh(_sprite, _mesh);
    }
}
