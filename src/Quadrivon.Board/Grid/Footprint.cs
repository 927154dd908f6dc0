namespace Quadrivon.Board.Grid;

/// <summary>A rectangle of cells, walked column by column without allocating.</summary>
public readonly record struct Footprint(int X, int Y, int SizeX, int SizeY)
{
    /// <summary>Whether every cell lies on a grid of that size.</summary>
    public bool IsWithin(int xLength, int yLength) => X >= 0 && Y >= 0 && X <= xLength - SizeX && Y <= yLength - SizeY;

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(Footprint area)
    {
        private int _x = area.X;
        private int _y = area.Y - 1;

        public readonly (int X, int Y) Current => (_x, _y);

        public bool MoveNext()
        {
            if (++_y >= area.Y + area.SizeY)
            {
                _y = area.Y;
                _x++;
            }

            return area.SizeY > 0 && _x < area.X + area.SizeX;
        }
    }
}
