namespace Tavrundle.Engine.Scenes;

/// <summary>Where an object stands in the world: an affine map for x and y, and a scaled offset for depth.</summary>
internal readonly record struct Placement(Matrix3x2 Matrix, float Z, float Rotation, Vector3 Scale)
{
    public static Placement Origin => new(Matrix3x2.Identity, 0, 0, Vector3.One);

    public Vector3 Position => new(Matrix.Translation, Z);

    /// <summary>Axis by axis; nothing can undo a zero scale, so there the value stays as it is.</summary>
    public static Vector3 Divide(Vector3 value, Vector3 scale) =>
        new(Divide(value.X, scale.X), Divide(value.Y, scale.Y), Divide(value.Z, scale.Z));

    /// <summary>The placement of a child with these local values.</summary>
    public Placement Place(Vector3 position, float rotation, Vector3 scale)
    {
        var local = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (rotation != 0)
        {
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
        }

        local.Translation = position.AsVector2();
        return new Placement(local * Matrix, Z + (Scale.Z * position.Z), Rotation + rotation, Scale * scale);
    }

    public Vector3 ToWorld(Vector3 point) => new(Vector2.Transform(point.AsVector2(), Matrix), Z + (Scale.Z * point.Z));

    public Vector3 ToLocal(Vector3 point)
    {
        var offset = point - Position;
        var local = Divide(offset, Scale);
        return Matrix3x2.Invert(Matrix, out var inverse) && float.IsFinite(1 / Matrix.GetDeterminant())
            ? new Vector3(Vector2.TransformNormal(offset.AsVector2(), inverse), local.Z)
            : local;
    }

    private static float Divide(float value, float scale) => float.IsFinite(value / scale) ? value / scale : value;
}
