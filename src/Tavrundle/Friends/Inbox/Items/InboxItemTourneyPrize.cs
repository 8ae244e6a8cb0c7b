namespace Tavrundle.Friends;

/// <summary>The prize for a place in a tournament.</summary>
internal sealed class InboxItemTourneyPrize : InboxItemBonus
{
    public int Rank => Content["rank"].AsInt();
}
