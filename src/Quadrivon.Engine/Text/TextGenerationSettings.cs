using System.Numerics;

namespace Quadrivon.Engine.Text;

/// <summary>What a label hands its layout: the font and how the text is to be sized and placed in its extents.</summary>
/// <param name="Font">Null while neither the label nor the stage has a font.</param>
/// <param name="MinFontSize">The size below which best fit does not go.</param>
public readonly record struct TextGenerationSettings(
    Font? Font,
    float FontSize,
    bool BestFit,
    float MinFontSize,
    float LineSpacing,
    Vector2 Extents,
    TextAlign Align,
    bool Wrap,
    bool RichText);
