namespace Tavrundle.Friends;

/// <summary>A team has accepted the player's application.</summary>
internal sealed class InboxItemTeamAcceptance : InboxItem;
