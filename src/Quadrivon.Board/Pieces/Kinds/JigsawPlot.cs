namespace Quadrivon.Board.Pieces.Kinds;

/// <summary>A ground cell with the look of a jigsaw piece; it plays like any other.</summary>
public sealed class JigsawPlot : Plot;
