using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Particles;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Presentation.Blocks;

namespace Quadrivon.Game.Presentation.Overlays.Outline;

/// <summary>One glowing edge with its sparkles, and the rounded corner that joins its end to the next edge.</summary>
public sealed class OutlineEffectItem : Component
{
    private const float SparklesPerLength = 0.03145f;

    /// <summary>Just under half, so that the sparkles are born along nearly the whole edge.</summary>
    private const float RadiusPerLength = 0.492f;

    /// <summary>The stretch over which the glow of one piece fades into that of the next.</summary>
    private const float Overlap = 26;

    /// <summary>How much of an edge the corner's sprite draws.</summary>
    private const float CornerReach = 29;

    [FromTemplate] private readonly ParticleEmitter _bubbleParticle = null!;
    [FromTemplate] private readonly Color[] _bubbleColors = null!;
    [FromTemplate] private readonly Image _line = null!;
    [FromTemplate] private readonly Image _corner = null!;

    /// <summary>The turns, in degrees anticlockwise, of an edge whose outside faces each way.</summary>
    public const float RotationTop = 0;

    /// <inheritdoc cref="RotationTop"/>
    public const float RotationLeft = 90;

    /// <inheritdoc cref="RotationTop"/>
    public const float RotationDown = 180;

    /// <inheritdoc cref="RotationTop"/>
    public const float RotationRight = 270;

    public LineInfo Line { get; private set; }

    /// <summary>An edge whose ends meet no corner.</summary>
    public void Init(LineInfo lineInfo) => Init(lineInfo, Joint.Straight, Joint.Straight);

    public void Init(LineInfo lineInfo, Joint start, Joint end)
    {
        Line = lineInfo;
        var middle = (lineInfo.Start + lineInfo.End) / 2;
        SetPosition(middle.X, middle.Y);
        SetRotation(lineInfo.OutDirection);
        SetParticleCount(lineInfo.Length);
        SetSize(lineInfo.Length, start, end);
        SetColor(lineInfo.Color);
    }

    /// <summary>Sparkles in step with the length, so that long and short edges glitter alike.</summary>
    public void SetParticleCount(float distance) => _bubbleParticle.Rate = distance * SparklesPerLength;

    public void SetPosition(float x, float y) => Node.LocalPosition = new Vector2(x, y);

    /// <summary>Turns the edge, its glow and its sparkles together; a way that is no side leaves it as it is.</summary>
    public void SetRotation(EDirection direction) => Node.Rotation = direction switch
    {
        EDirection.Top => RotationTop,
        EDirection.Left => RotationLeft,
        EDirection.Down => RotationDown,
        EDirection.Right => RotationRight,
        _ => Node.Rotation,
    };

    /// <summary>The length of an edge whose ends meet no corner.</summary>
    public void SetSize(float distance) => SetSize(distance, Joint.Straight, Joint.Straight);

    public void SetColor(EBlockColor color)
    {
        _bubbleParticle.Color = _bubbleColors.For(color);
        Paint(_line, color);
        Paint(_corner, color);
    }

    public override void Validate() => ByColour.Validate(_bubbleColors);

    private static float Trim(Joint joint) => joint == Joint.Straight ? 0 : CornerReach;

    private static void Paint(Image image, EBlockColor color) =>
        image.Sprite = image.Node.RequireComponent<BlockSpriteSet>().GetSprite(color);

    private void SetSize(float length, Joint start, Joint end)
    {
        _bubbleParticle.Radius = length * RadiusPerLength;
        _line.Node.Size = _line.Node.Size with { X = length + Overlap - Trim(start) - Trim(end) };
        _line.Node.LocalPosition = new Vector2((Trim(start) - Trim(end)) / 2, 0);
        _corner.Node.SetActive(end != Joint.Straight);
        _corner.Node.LocalPosition = new Vector2(length / 2, 0);
        _corner.Node.LocalScale = new Vector2(1, end == Joint.Inner ? -1 : 1);
    }
}
