namespace Quadrivon.Generation.Measures;

/// <summary>A rectangle of cells. Whoever makes one says which index X and W run along.</summary>
public record struct Rect(int X, int Y, int W, int H)
{
    public readonly int Area => W * H;

    public void Reset(int x, int y, int w, int h) => this = new Rect(x, y, w, h);

    public override readonly string ToString() => $"{X}, {Y}, {W}, {H}";
}
