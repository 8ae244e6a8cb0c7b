namespace Tavrundle.Friends;

/// <summary>The header while a friend is chosen for a gift: "Send", the sock, "To".</summary>
internal sealed class ListSendToFriendsHeader : ViewBase
{
    public const float Height = 1.2f;

    public ListSendToFriendsHeader Create(SockModel sock, Action<string> onSearchChanged)
    {
        AddText(Translate("SEND_TO"), 5, Colours.BLACK, Vector2.One, fontMode: FontMode.Normal).At(-0.285f, 0, -1);
        CreateChild<SearchView>("Search").Init(onSearchChanged, binFriendsMode: false).At(0, -0.15f, ListBinFriendsHeader.SearchZ);
        AddSock("ScrollListSendToFriendsHeaderSock", sock.GetSockTypeKey()).Scaled(0.3f).At(0, 0, -2);
        return this;
    }
}
