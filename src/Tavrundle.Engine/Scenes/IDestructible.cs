namespace Tavrundle.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it are still held.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
