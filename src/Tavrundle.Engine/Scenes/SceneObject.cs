namespace Tavrundle.Engine.Scenes;

/// <summary>A named node of the scene tree, with a placement, ordered children and components.</summary>
public sealed partial class SceneObject : IDestructible
{
    private readonly List<SceneObject> _children = [];
    private bool _isActive = true;

    /// <summary>A new object at the world origin, unrotated, at scale 1, directly under the current stage's root.</summary>
    public SceneObject(string name)
        : this(name, Stage.Current.Root)
    {
    }

    internal SceneObject(Stage stage)
    {
        Stage = stage;
        Name = "Root";
        IsActiveInScene = true;
    }

    private SceneObject(string name, SceneObject parent)
    {
        Stage = parent.Stage;
        Name = name;
        Parent = parent;
        IsActiveInScene = parent.IsActiveInScene;
        IsDestroyed = parent.IsDestroyed;
        parent._children.Add(this);
    }

    public Stage Stage { get; }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch. Switched off, it and all below it are not drawn, hit or updated.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>Neither this object nor one above it is switched off or destroyed.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>A new child that sits exactly on this object: local position 0, local scale 1.</summary>
    public SceneObject AddChild(string name) => new(name, this);

    /// <summary>A new child at the given local position.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Makes this the last child of <paramref name="parent"/>. Under a destroyed parent it is destroyed.</summary>
    /// <param name="keepWorldPlacement">Keep the world position, rotation and scale; otherwise keep the local ones.</param>
    public void SetParent(SceneObject parent, bool keepWorldPlacement = true)
    {
        if (parent.IsWithin(this))
        {
            throw new ArgumentException($"\"{Name}\" cannot be put inside itself.", nameof(parent));
        }

        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        InvalidatePlacement();
        if (keepWorldPlacement)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        if (parent.IsDestroyed)
        {
            Destroy();
        }

        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first direct child of that name, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>This object and all below it, active or not, parents first.</summary>
    public List<SceneObject> Subtree()
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            found.Add(node);
            node._children.ForEach(Collect);
        }
    }

    /// <summary>
    /// Takes the object out of the tree at once, with its children, tweens, waits and subscriptions. Harmless twice, and safe inside the
    /// object's own handler. What was destroyed can still be read; changing it has no visible effect.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = Subtree();
        Parent?._children.Remove(this);
        foreach (var node in doomed)
        {
            (node.IsDestroyed, node.IsActiveInScene) = (true, false);
        }

        foreach (var node in doomed)
        {
            foreach (var component in node._components)
            {
                component.End();
            }
        }
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    private void RefreshActivity()
    {
        var active = _isActive && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = active;
        foreach (var component in _components)
        {
            // Read anew: a hook may have switched the object again.
            component.SetEnabled(IsActiveInScene);
        }

        foreach (var child in _children.ToArray())
        {
            child.RefreshActivity();
        }
    }
}
