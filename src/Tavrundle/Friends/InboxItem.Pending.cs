/*
 * Gives an inbox item a constant creation time and sender id.
 */
namespace Tavrundle.Friends;

internal partial class InboxItem
{
    public int CreateTime => 0;

    public string SenderId => "";
}
