namespace Tavrundle.Engine.Scenes;

// World units, y up; a smaller z is nearer the viewer. Rotations are degrees, anticlockwise.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;
    private Placement? _world;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePlacement();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePlacement();
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePlacement();
        }
    }

    /// <summary>In the world. To change one axis: <c>sock.Position = sock.Position with { Z = -50 }</c>.</summary>
    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = ParentWorld.ToLocal(value);
    }

    /// <summary>In the world: the sum of the local rotations from the root down.</summary>
    public float Rotation
    {
        get => World.Rotation;
        set => LocalRotation = value - ParentWorld.Rotation;
    }

    /// <summary>The product of the local scales from the root down; exact unless a rotation lies below an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get => World.Scale;
        set => LocalScale = Placement.Divide(value, ParentWorld.Scale);
    }

    /// <summary>Maps this object's x and y into the world.</summary>
    public Matrix3x2 WorldMatrix => World.Matrix;

    private Placement World => _world ??= ParentWorld.Place(_localPosition, _localRotation, _localScale);

    private Placement ParentWorld => Parent?.World ?? Placement.Origin;

    /// <summary>Sets the local x and y scale and leaves depth unscaled.</summary>
    public void SetScale(float scale) => LocalScale = new Vector3(scale, scale, 1);

    public Vector3 ToWorld(Vector3 localPoint) => World.ToWorld(localPoint);

    public Vector3 ToLocal(Vector3 worldPoint) => World.ToLocal(worldPoint);

    private void InvalidatePlacement()
    {
        // A child's placement is only ever worked out after its parent's.
        if (_world is null)
        {
            return;
        }

        _world = null;
        foreach (var child in _children)
        {
            child.InvalidatePlacement();
        }
    }
}
