namespace Tavrundle.Engine.Input;

public enum PointerEvent
{
    Pressed,

    /// <summary>Every frame while the pointer is held after a press on the object, moving or not.</summary>
    Dragged,

    /// <summary>After a press on the object, wherever the pointer is by then.</summary>
    Released,

    /// <summary>In place of <see cref="Released"/> when the window lost focus during the press.</summary>
    Cancelled,

    Entered,

    /// <summary>Every frame while the pointer is over the object.</summary>
    Over,

    Exited,
}
