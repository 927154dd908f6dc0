namespace Quadrivon.Generation.Measures;

/// <summary>The number and summed area of the filled rectangles that are 8 long and at least 3 thick.</summary>
public record struct Rect38Result(int Count, int Area);
