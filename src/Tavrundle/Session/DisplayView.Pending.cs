/*
 * Base for the display views; Show and Hide do nothing unless overridden.
 */
namespace Tavrundle.Session;

internal abstract partial class DisplayView : ViewBase
{
    public void InitDisplayView(DisplayStateTypes.Type type) { }

    public virtual void Show() { }

    public virtual void Hide() { }
}
