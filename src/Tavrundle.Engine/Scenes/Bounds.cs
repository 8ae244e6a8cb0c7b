namespace Tavrundle.Engine.Scenes;

/// <summary>An upright rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public static Bounds Everything => new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>The smallest bounds that hold a rectangle of that size, centred on the origin and then mapped by the matrix.</summary>
    public static Bounds Around(Vector2 size, in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * size.X);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * size.Y);
        var half = (across + up) / 2;
        return new Bounds(matrix.Translation - half, matrix.Translation + half);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Bounds other) => Intersect(other).Size is { X: > 0, Y: > 0 };

    public Bounds Intersect(Bounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
