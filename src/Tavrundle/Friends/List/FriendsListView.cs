/*
 * Turns the friends model into rows. DisplayFriends filters and sorts the friends, picks an
 * optional message and tells the provider how many rows there are; CreateItem then builds each row
 * from those stored results. The message takes row 0 when present, so friend indexes are shifted
 * by FirstFriendRow. Bin and gift news redraws a single row in place until StopListening is
 * called.
 */
using static Tavrundle.Friends.FriendsListDisplayModes;

namespace Tavrundle.Friends;

/// <summary>The scrolling rows of the friends page: a message first, if there is something to say, and then the friends.</summary>
internal sealed partial class FriendsListView : ScrollListView
{
    private FriendsListPanel _page = null!;
    private ListFriendsProvider _provider = null!;
    private List<IFriend> _playersToDisplay = [];
    private ListMessageModel? _messageToDisplay;

    /// <summary>
    /// The offset between row and friend: with a message, row 1 holds friend 0; without one, row 0
    /// does.
    /// </summary>
    private int FirstFriendRow => _messageToDisplay is null ? 0 : 1;

    private IEnumerable<ListFriendsItem> FriendRows => Items.OfType<ListFriendsItem>();

    /// <summary>The list is empty until <see cref="DisplayFriends"/>.</summary>
    public FriendsListView Init(FriendsListPanel page, ListFriendsProvider provider, float width, float height)
    {
        (_page, _provider) = (page, provider);
        _memberCardSlot = new CardSlot(page, coverZ: -20, MemberCardOffset);
        // The page reuses one provider for successive lists, so the previous list's count must be
        // cleared before this list starts to read it.
        provider.SetNumItems(0);
        Init(provider, width, height);
        return this;
    }

    /// <param name="searchName">Any part of a name, in either case; empty for everybody.</param>
    public void DisplayFriends(Mode displayMode, string searchName)
    {
        // Without a game state the rows already shown are left untouched.
        if (!GameStateModel.Instance.IsGameStateAvailable())
        {
            return;
        }

        var model = FriendsModel.Instance;
        var mode = model.Resolve(displayMode);
        // Existing rows were built from the old results, so they are destroyed before those are
        // replaced.
        DestroyOffScreenItems(destroyAll: true);
        FriendsController.Instance.UpdateBotsAvailable(mode);
        // FindAll makes a new list, so the sort below does not reorder the list that FilterFriends
        // returned. An empty search name is contained in every name.
        _playersToDisplay = model.FilterFriends(mode)
            .FindAll(friend => friend.DisplayName.Contains(searchName, StringComparison.OrdinalIgnoreCase));
        model.SortFriends(_playersToDisplay, Mode.Undefined);
        // Has to follow the filtering, because it checks whether any friend is left, and precede
        // the count: a message and three friends make four rows.
        _messageToDisplay = ChooseMessage(isSearching: searchName is not "");
        _provider.SetNumItems(FirstFriendRow + _playersToDisplay.Count);
        Refresh();
    }

    /// <summary>The friend's place among the friends shown; -1 for none.</summary>
    public int FindFriendByID(string friendID) => _playersToDisplay.FindIndex(friend => friend.PlayerId == friendID);

    /// <summary>Null unless the friend's row is in view.</summary>
    public ListFriendsItem? FindScrollListItemByFriendID(string friendID) =>
        FriendRows.FirstOrDefault(row => row.Friend.PlayerId == friendID);

    /// <summary>The rows stay as they are from now on.</summary>
    public void StopListening() => UnregisterCallbacks();

    protected override ListItem CreateItem(int index)
    {
        if (index == 0 && _messageToDisplay is { } message)
        {
            return _provider.GetMessageItem(index, ListContainer, this).UpdateItem(message);
        }

        // With a message shown, index 3 reads friend 2. The full update also loads the picture.
        var row = _provider.GetItem(index, ListContainer, this);
        row.UpdateItem(FriendsModel.Instance.FriendsMode, _playersToDisplay[index - FirstFriendRow], updateOnly: false);
        return row;
    }

    /// <summary>
    /// Both events share one handler, since it redraws the row's bin and gift state together.
    /// </summary>
    protected override void RegisterCallbacks()
    {
        FriendsController.Instance.RegisterOnBinUpdated(OnFriendBinUpdated);
        FriendsController.Instance.RegisterOnGiftUpdated(OnFriendBinUpdated);
    }

    protected override void UnregisterCallbacks()
    {
        FriendsController.Instance.UnregisterOnBinUpdated(OnFriendBinUpdated);
        FriendsController.Instance.UnregisterOnGiftUpdated(OnFriendBinUpdated);
    }

    /// <summary>
    /// The first condition that holds wins: not signed in, then no team, then an empty result. The
    /// first two messages appear even above a list of friends. An empty result while disconnected
    /// gives no message, as the absence of friends proves nothing then.
    /// </summary>
    private ListMessageModel? ChooseMessage(bool isSearching)
    {
        if (!Logins.Instance.IsLoggedIn)
        {
            return Shortcut("Sign in to \njoin a team!", GameSceneController.Instance.ShowLoginMenu);
        }

        if (!GameState.TeamModel.InATeam)
        {
            return Shortcut("Join a Team!\nGive and receive socks", GameSceneController.Instance.ShowTeamMenu);
        }

        return _playersToDisplay is [] && NakamaController.Instance.IsConnected
            ? new ListMessageModel(isSearching ? "No Friends Found" : "There is no one else in your team")
            : null;
    }

    private ListMessageModel Shortcut(string message, Action openMenu) => new(message)
    {
        RequestLogo = Sprites.TeamButton,
        OnClicked = _ =>
        {
            // Hide also tells GameSceneController that the list has closed, and the menu is opened
            // only after that.
            _page.Hide();
            openMenu();
        },
    };

    /// <summary>
    /// Friends without a row in view are skipped. The picture is kept, and neither the order nor
    /// the search is applied again.
    /// </summary>
    private void OnFriendBinUpdated(FriendModel friend) =>
        FindScrollListItemByFriendID(friend.PlayerId)?.UpdateItem(FriendsModel.Instance.FriendsMode, friend, updateOnly: true);
}
