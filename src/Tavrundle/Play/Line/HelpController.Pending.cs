/*
 * Accepts calls to show or clear help and does nothing.
 */
namespace Tavrundle.Play;

internal sealed partial class HelpController
{
    public void ShowHelp() { }

    public void Clear() { }
}
