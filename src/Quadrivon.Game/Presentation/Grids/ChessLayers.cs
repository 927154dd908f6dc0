using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Presentation.Grids;

/// <summary>The layers of a grid, from the ground up.</summary>
public sealed class ChessLayers(SceneObject grid)
{
    public SceneObject Plots { get; } = new("plotParent", grid);

    public SceneObject BackgroundEffects { get; } = new("bgBlockEffectParent", grid);

    public SceneObject Bricks { get; } = new("brickParent", grid);

    public SceneObject PlotAttaches { get; } = new("plotAttachParent", grid);

    public SceneObject BrickAttaches { get; } = new("brickAttachParent", grid);

    public SceneObject Effects { get; } = new("effectParent", grid);

    public SceneObject Of(EBlockType type) => type switch
    {
        EBlockType.Plot => Plots,
        EBlockType.PlotAttach => PlotAttaches,
        EBlockType.BrickAttach => BrickAttaches,
        _ => Bricks,
    };
}
