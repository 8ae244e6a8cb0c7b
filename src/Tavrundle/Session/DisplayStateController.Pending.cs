/*
 * Holds which kind of view is current, reached through one shared instance.
 */
namespace Tavrundle.Session;

internal sealed partial class DisplayStateController
{
    public static DisplayStateController Instance => GameContext.Shared<DisplayStateController>();

    public DisplayStateTypes.Type CurrentViewType { get; set; }
}
