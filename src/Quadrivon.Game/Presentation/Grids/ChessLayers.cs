/*
 * Makes six child rectangles under a grid object, in the order in which the properties are written
 * because initialisers run that way, and picks the one that a piece's view goes under.
 */
using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Presentation.Grids;

/// <summary>The layers of a grid, from the ground up.</summary>
public sealed class ChessLayers(SceneObject grid)
{
    public SceneObject Plots { get; } = Chess.CreateOneRectTransform("plotParent", grid);

    public SceneObject BackgroundEffects { get; } = Chess.CreateOneRectTransform("bgBlockEffectParent", grid);

    public SceneObject Bricks { get; } = Chess.CreateOneRectTransform("brickParent", grid);

    public SceneObject PlotAttaches { get; } = Chess.CreateOneRectTransform("plotAttachParent", grid);

    public SceneObject BrickAttaches { get; } = Chess.CreateOneRectTransform("brickAttachParent", grid);

    public SceneObject Effects { get; } = Chess.CreateOneRectTransform("effectParent", grid);

    /// <summary>
    /// A kind without an arm of its own goes to Bricks; the two effect layers are never returned
    /// here.
    /// </summary>
    public SceneObject Of(EBlockType type) => type switch
    {
        EBlockType.Plot => Plots,
        EBlockType.PlotAttach => PlotAttaches,
        EBlockType.BrickAttach => BrickAttaches,
        _ => Bricks,
    };
}
