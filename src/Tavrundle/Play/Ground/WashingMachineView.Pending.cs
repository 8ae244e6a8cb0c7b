/*
 * Reports the door as shut; enabling or closing it changes nothing.
 */
namespace Tavrundle.Play;

internal sealed partial class WashingMachineView
{
    public bool IsDoorOpen => false;

    public void Enable(bool val) { }

    public void CloseDoor() { }
}
