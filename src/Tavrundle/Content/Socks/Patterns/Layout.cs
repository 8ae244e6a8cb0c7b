namespace Tavrundle.Content;

/// <summary>The rows, columns and lattices that patterns repeat along.</summary>
internal static class Layout
{
    /// <summary>Where patterns start: just under the cuff.</summary>
    public const float Top = 34;

    /// <summary>Heights from just above the cuff's edge to past the toe.</summary>
    public static IEnumerable<(float Y, int Index)> Rows(float pitch) =>
        Enumerable.Range(0, (int)((SockArt.Height - Top) / pitch) + 3).Select(row => (Top + (row - 1) * pitch, row));

    /// <summary>Positions across the whole sprite, one of them in the middle of the leg.</summary>
    public static IEnumerable<(float X, int Index)> Columns(float pitch)
    {
        var first = SockShape.LegCentre - MathF.Ceiling(SockShape.LegCentre / pitch + 0.5f) * pitch;
        return Enumerable.Range(0, (int)((SockArt.Width - first) / pitch) + 2).Select(column => (first + column * pitch, column));
    }

    /// <summary>The middles of tiles that cover the sock. Staggering shifts every other row by half a tile.</summary>
    public static IEnumerable<Tile> Tiles(float width, float height, bool staggered = true) =>
        from row in Rows(height)
        from column in Columns(width)
        select new Tile(column.X + (staggered && row.Index % 2 == 0 ? width / 2 : 0), row.Y + height / 2, column.Index, row.Index);

    /// <summary>A line across the sprite that repeats one relative path, whose steps add up to the given width.</summary>
    public static string Across(float y, float width, string step) =>
        $"M{Columns(width).First().X} {y}" + string.Concat(Columns(width).Select(_ => step));
}
