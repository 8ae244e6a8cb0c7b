namespace Tavrundle.Friends;

internal partial class InboxItem;
