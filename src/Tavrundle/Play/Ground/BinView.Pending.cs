/*
 * Takes the enabled flag and the sock count without acting on either.
 */
namespace Tavrundle.Play;

internal sealed partial class BinView
{
    public void Enable(bool val) { }

    public void UpdateCount(int numSocks) { }
}
