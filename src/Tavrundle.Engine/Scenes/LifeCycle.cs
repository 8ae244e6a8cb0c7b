namespace Tavrundle.Engine.Scenes;

/// <summary>Starts new components in order of creation and gives the started ones their frames.</summary>
internal sealed class LifeCycle(Stage stage)
{
    private readonly Queue<Component> _waiting = new();
    private readonly List<Component> _updating = [];

    public void StartLater(Component component) => _waiting.Enqueue(component);

    public void StartWaiting()
    {
        while (_waiting.TryDequeue(out var component))
        {
            // One that was deactivated meanwhile comes back when it is activated.
            if (component.HasStarted || !component.Object.IsActiveInScene)
            {
                continue;
            }

            component.Start();
            if (component is IUpdatable)
            {
                _updating.Add(component);
            }
        }
    }

    public void Update()
    {
        foreach (var component in _updating)
        {
            if (component.Object.IsActiveInScene)
            {
                stage.Guard((IUpdatable)component, static updatable => updatable.Update());
            }
        }

        _updating.RemoveAll(static component => component.IsDestroyed);
    }
}
