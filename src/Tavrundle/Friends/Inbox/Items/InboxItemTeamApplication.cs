namespace Tavrundle.Friends;

/// <summary>Someone has applied to join the player's team.</summary>
internal sealed class InboxItemTeamApplication : InboxItem;
