namespace Tavrundle.Engine.Scenes;

public sealed partial class SceneObject
{
    // Replaced, never changed in place, so that a handler may add a component while its object's are being visited.
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        _components = [.. _components, component];
        component.Create(this);
        component.SetEnabled(IsActiveInScene);
        return component;
    }

    /// <summary>The first component of that type on this object, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of that type on this object, which must have one.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The first component of that type on this object or above it, or null.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of that type on this object and below it, inactive ones too, parents first.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Subtree().SelectMany(node => node._components.OfType<T>());

    /// <summary>
    /// Visits each component of that type on the active objects from this one down. With a static lambda it allocates nothing.
    /// </summary>
    public void ForEachActive<T, TState>(TState state, Action<T, TState> visit) where T : class
    {
        if (!IsActive)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match)
            {
                visit(match, state);
            }
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].ForEachActive(state, visit);
        }
    }
}
