namespace Tavrundle.Desktop.Rendering;

/// <summary>
/// Places rectangles in a square, in rows from left to right. The space of a rectangle that is given back serves another as large or
/// smaller, and comes back whole when that one goes.
/// </summary>
internal sealed class ShelfPacker(int side)
{
    private readonly List<Xna.Rectangle> _free = [];
    private int _x;
    private int _rowTop;
    private int _rowHeight;

    /// <summary>The rectangles placed and not given back.</summary>
    public int Used { get; private set; }

    public bool Fits(int width, int height) => FreeSpaceFor(width, height) >= 0 || NextPlace(width, height) is not null;

    /// <summary>Call only where it <see cref="Fits"/>. The space it answers may be larger than asked; give that back.</summary>
    public Xna.Rectangle Take(int width, int height)
    {
        Used++;
        var reused = FreeSpaceFor(width, height);
        if (reused >= 0)
        {
            var space = _free[reused];
            _free.RemoveAt(reused);
            return space;
        }

        var (x, y) = NextPlace(width, height) ?? throw new InvalidOperationException("There is no room for the rectangle.");
        (_x, _rowTop, _rowHeight) = (x + width, y, y == _rowTop ? Math.Max(_rowHeight, height) : height);
        return new Xna.Rectangle(x, y, width, height);
    }

    public void Give(Xna.Rectangle space)
    {
        _free.Add(space);
        Used--;
    }

    private int FreeSpaceFor(int width, int height) => _free.FindIndex(space => space.Width >= width && space.Height >= height);

    // On the current row if it has room, else at the start of a new one below it.
    private (int X, int Y)? NextPlace(int width, int height)
    {
        if (_x + width <= side && _rowTop + Math.Max(_rowHeight, height) <= side)
        {
            return (_x, _rowTop);
        }

        var below = _rowTop + _rowHeight;
        return width <= side && below + height <= side ? (0, below) : null;
    }
}
