/*
 * A view whose Init and SetLevel leave it unchanged.
 */
namespace Tavrundle.Play;

internal sealed partial class LevelStarView : ViewBase
{
    public void Init() { }

    public void SetLevel(int level) { }
}
