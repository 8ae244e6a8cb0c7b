/*
 * Hands out the autopilot's instance and holds its on/off switch.
 */
namespace Tavrundle.Play;

internal sealed partial class AutoPilot
{
    public static AutoPilot Instance => GameContext.Shared<AutoPilot>();

    public bool Enabled { get; set; }
}
