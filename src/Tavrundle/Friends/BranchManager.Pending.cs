/*
 * Reports an empty referrer, so clearing it changes nothing.
 */
namespace Tavrundle.Friends;

internal sealed partial class BranchManager
{
    public static BranchManager Instance => GameContext.Shared<BranchManager>();

    public string Referrer => "";

    public void ClearReferrer() { }
}
