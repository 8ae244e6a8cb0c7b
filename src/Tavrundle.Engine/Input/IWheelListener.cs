namespace Tavrundle.Engine.Input;

/// <summary>A component that hears the mouse wheel while its object, or one below it, is the nearest under the pointer.</summary>
public interface IWheelListener
{
    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    void OnWheel(float notches);
}
