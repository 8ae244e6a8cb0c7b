namespace Tavrundle.Desktop.Rendering;

/// <summary>The parallelogram that a picture covers, in pixels, y down: its top left corner and its two sides from there.</summary>
internal readonly record struct Footprint(Vector2 Corner, Vector2 Across, Vector2 Down)
{
    // Round numbers in a layout often put an edge exactly between two pixels. Tipping the balance keeps rounding noise from sending
    // two tiles that share the edge to different sides.
    private const float Nudge = 0.013f;
    private const float Negligible = 0.01f;

    public Vector2 Size => new(Across.Length(), Down.Length());

    /// <summary>Its sides run along the pixel grid: it may be mirrored or turned by right angles.</summary>
    public bool IsUpright => (IsNil(Across.Y) && IsNil(Down.X)) || (IsNil(Across.X) && IsNil(Down.Y));

    /// <param name="matrix">Maps the unit square around the origin, y up, to pixels.</param>
    public static Footprint Of(in Matrix3x2 matrix) => new(
        Vector2.Transform(new Vector2(-0.5f, 0.5f), matrix) + new Vector2(Nudge),
        new Vector2(matrix.M11, matrix.M12),
        new Vector2(-matrix.M21, -matrix.M22));

    public static Footprint Upright(Vector2 corner, Vector2 size) => new(corner, size with { Y = 0 }, size with { X = 0 });

    public Footprint Scaled(Vector2 scale) => new(Corner * scale, Across * scale, Down * scale);

    /// <summary>Each edge on its nearest pixel boundary, so that neighbouring tiles neither part nor overlap.</summary>
    public Footprint SnapEdges()
    {
        var corner = Vector2.Round(Corner);
        return new Footprint(corner, Vector2.Round(Corner + Across) - corner, Vector2.Round(Corner + Down) - corner);
    }

    /// <summary>On pixel boundaries, and of one size wherever it stands, so that one texture serves it everywhere.</summary>
    public Footprint SnapWhole() => new(Vector2.Round(Corner), Vector2.Round(Across), Vector2.Round(Down));

    private static bool IsNil(float length) => Math.Abs(length) < Negligible;
}
