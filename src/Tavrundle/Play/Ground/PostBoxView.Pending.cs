/*
 * Reports itself closed whatever is called; only IsLockedOpen keeps what it is given.
 */
namespace Tavrundle.Play;

internal sealed partial class PostBoxView : ViewBase
{
    public bool IsOpen => false;

    public bool IsLockedOpen { get; set; }

    public void Open() { }

    public void Close() { }

    public void ShowPemmaIfNeeded() { }
}
