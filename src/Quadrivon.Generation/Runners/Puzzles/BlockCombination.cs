using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Runners.Puzzles;

/// <summary>Two placed shapes that together fill a line. The left one takes the run that comes first.</summary>
public readonly record struct BlockCombination(Point LeftPoint, Point RightPoint, int LeftBlock, int RightBlock);
