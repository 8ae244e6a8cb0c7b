namespace Tavrundle.Friends;

/// <summary>Someone whom the player invited has joined.</summary>
internal sealed class InboxItemReferral : InboxItem
{
    /// <summary>In sock cash.</summary>
    public int Reward => Content["p"].AsInt();
}
