/*
 * Gives this inbox item a constant key, sender name and type.
 */
namespace Tavrundle.Friends;

internal sealed partial class InboxItemFSM : InboxItem
{
    public int Key => 0;

    public string SenderName => "";

    public NakamaController.FsmRequestType Type => default;
}
