namespace Tavrundle.Engine.Scenes;

public abstract class Component
{
    public bool IsDestroyed { get; internal set; }
}
