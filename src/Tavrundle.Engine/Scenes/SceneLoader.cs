namespace Tavrundle.Engine.Scenes;

/// <summary>
/// Scenes by name. A scene is a root object, named like the scene, that its builder fills; any number are loaded at once.
/// </summary>
public sealed class SceneLoader
{
    private readonly Stage _stage;
    private readonly Dictionary<string, Action<SceneObject>> _builders = [];
    private readonly Dictionary<string, SceneObject> _roots = [];
    private readonly List<string> _requested = [];

    internal SceneLoader(Stage stage) => _stage = stage;

    public void Register(string name, Action<SceneObject> build) => _builders[name] = build;

    /// <summary>
    /// Asks for a scene, unless it is there or on its way. It is built once every waiting component has started, at the latest in the
    /// next frame; scenes asked for together are all built before any of them starts.
    /// </summary>
    public void Load(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        }

        if (!IsLoaded(name) && !_requested.Contains(name))
        {
            _requested.Add(name);
        }
    }

    public void Unload(string name)
    {
        _requested.Remove(name);
        if (_roots.Remove(name, out var root))
        {
            root.Destroy();
        }
    }

    public bool IsLoaded(string name) => _roots.GetValueOrDefault(name).Alive() is not null;

    internal bool BuildRequested()
    {
        var any = _requested.Count > 0;
        while (_requested.Count > 0)
        {
            var name = _requested[0];
            _requested.RemoveAt(0);
            _stage.Dispatch(_roots[name] = _stage.Root.AddChild(name), _builders[name]);
        }

        return any;
    }
}
