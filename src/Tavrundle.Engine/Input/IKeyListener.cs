namespace Tavrundle.Engine.Input;

/// <summary>A component that can hold the keyboard's focus.</summary>
public interface IKeyListener
{
    SceneObject Object { get; }

    void OnText(string text);

    void OnKey(Key key, bool shift);
}
