/*
 * Returns itself from Init for chaining, and builds nothing.
 */
namespace Tavrundle.Menus;

internal sealed partial class SupportView : ViewBase
{
    public SupportView Init() => this;
}
