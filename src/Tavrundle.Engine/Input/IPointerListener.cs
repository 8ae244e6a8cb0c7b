namespace Tavrundle.Engine.Input;

/// <summary>A component that hears the pointer events of its object's quad or box collider.</summary>
public interface IPointerListener
{
    void OnPointer(PointerEvent pointerEvent);
}
