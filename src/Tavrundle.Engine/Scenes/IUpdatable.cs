namespace Tavrundle.Engine.Scenes;

/// <summary>A component that wants a call in every frame, from its start on and while its object is active.</summary>
public interface IUpdatable
{
    void Update();
}
