/*
 * Accepts the set-up call of the panel and builds nothing.
 */
namespace Tavrundle.Menus;

internal sealed partial class SupportMessageView : SlidingPanel
{
    public void Init() { }
}
