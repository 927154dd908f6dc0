/*
 * Leaves its states to a PlotFsm and does the tinting itself, swapping one image between two
 * colours as the cell sinks or rises.
 */
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Presentation.Blocks.Machines;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>A special ground cell, which darkens when it sinks.</summary>
public sealed class PlotView : FsmBlockView
{
    [FromTemplate] private readonly Image _selfImage = null!;
    /// <summary>
    /// Both default tints have an alpha of 0.7, so what lies behind still shows through.
    /// </summary>
    [FromTemplate] private readonly Color _sinkColor = Color.Black.WithAlpha(0.7f);
    [FromTemplate] private readonly Color _normalColor = Color.FromBytes(2, 65, 2).WithAlpha(0.7f);

    protected override IFsm CreateFsm() => new PlotFsm(this);

    protected override void ShowSunk(bool isSunk) => _selfImage.Color = isSunk ? _sinkColor : _normalColor;
}
