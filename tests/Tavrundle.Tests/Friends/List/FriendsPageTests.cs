/*
 * Drives the friends page as a player would: friends are put on the server, Open loads them and
 * shows the page, and taps, typing and drags follow. The tests read the result from the rows the
 * list holds, the texts on screen and the objects found by name. Many of them reload the friends
 * or close something halfway, and then check that no screen cover is left behind and that the page
 * still answers to taps.
 */
namespace Tavrundle.Tests.Friends;

public sealed class FriendsPageTests : IDisposable
{
    private readonly TestGame _game = TestGame.Playing(level: 4, line: [1, 6], state: it => it.Bin = [0, 9, 0, 0, 0]);

    /// <summary>
    /// Rows are put in order by their index, since the list need not hold them in the order they
    /// are shown. Items of other types are passed over.
    /// </summary>
    private string[] Names =>
        [.. _game.FriendsList.Items.OfType<ListFriendsItem>().OrderBy(it => it.Index).Select(it => it.Friend.DisplayName)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_list_can_be_searched_and_sorted()
    {
        _game.AddAbsentFriend("Bob", it => (it.Level, it.Bin) = (9, [1, 0, 0, 0, 0]));
        _game.AddAbsentFriend("Robin", it => (it.Level, it.Bin) = (2, [1, 0, 0, 0, 0]));
        _game.AddAbsentFriend("Cy", it => (it.Level, it.Bin) = (5, [1, 0, 0, 0, 0]));
        Open();
        // The levels are 9, 5 and 2, so the page begins with the highest first.
        Assert.Equal(["Bob", "Cy", "Robin"], Names);

        _game.Tap("FooterItems/searchbutton");
        // The search ignores case and matches inside a name: OB is found in Bob and in Robin.
        _game.Type("OB");
        Assert.Equal(["Bob", "Robin"], Names);

        _game.Tap("SortButton");
        _game.Tap("SortLowest");
        _game.Tap("DialogConfirmButton");
        // Cy is back, so sorting has also ended the search.
        Assert.Equal(["Robin", "Cy", "Bob"], Names);
    }

    [Fact]
    public void A_friends_row_keeps_its_parts_in_their_places()
    {
        _game.AddAbsentFriend("Bob", it => (it.Level, it.Bin) = (9, [0, 5, 0, 12, 0]));
        Open();
        var row = _game.RowOf("Bob").Object;

        (string, float, float)[] parts =
        [
            ("FriendsListItemSendButton", 2.1f, 0),
            ("FriendsListItemEnergyBolt", 0, 0.375f),
            ("FriendsListItemGiftTag", 2, 0),
            ("FriendsListItemProfilePic", -2.45f, 0.17f),
            ("FriendsListItemOfflineLight", -2.825f, 0.545f),
            ("FriendsListItemOnlineLight", -2.825f, 0.545f),
            (ObjectNames.FriendBinSock, -1.28f, 0.1875f),
            (ObjectNames.FriendBinSock, -0.32f, 0.1875f),
        ];
        // The comparison covers the order of the children as well as their places. The two socks
        // in Bob's bin of five account for two parts, and the empty cells add none.
        Assert.Equal(parts, row.Children.Where(child => child.Name.StartsWith("FriendsListItem", StringComparison.Ordinal)).Select(Place));

        (string, float, float, Vector2)[] texts =
        [
            ("Bob", -2.1f, -0.525f, new(1.6f, 0.5f)),
            ("Level 9", 1.408f, -0.525f, new(3.2f, 0.3f)),
            ("0 pairs", 0, -0.525f, new(2.24f, 0.3f)),
        ];
        // Only labels directly on the row are compared, and those without text are left out, so
        // labels inside the row's parts do not count.
        var shown = row.FindAll<TextLabel>().Where(text => text.Text is not "" && text.Object.Parent == row);
        Assert.Equal(texts, shown.Select(text => (text.Text, X(text.Object), Y(text.Object), text.Box)));

        static (string, float, float) Place(SceneObject part) => (part.Name, X(part), Y(part));

        // Rounding to four places keeps small float errors from failing an exact comparison.
        static float X(SceneObject part) => MathF.Round(part.LocalPosition.X, 4);

        static float Y(SceneObject part) => MathF.Round(part.LocalPosition.Y, 4);
    }

    [Fact]
    public void A_guest_is_shown_the_way_to_the_account_page()
    {
        Open();

        _game.TapText("Sign in to \njoin a team!");
        _game.Run(1);

        Assert.Empty(_game.FindAll("FriendsListPanel"));
        Assert.Single(_game.Stage.Root.FindAll<MenuView>());
    }

    [Fact]
    public void A_signed_in_player_is_told_why_the_list_is_empty()
    {
        _game.SignInWithGoogle("Ann");
        Open();
        // The reasons come in order: a player without a team is told to join one, a player alone
        // in a team is told so, and only a search over an existing friend says that none was
        // found.
        Assert.True(_game.Shows("Join a Team!"));

        _game.TeamUpWith();
        Assert.True(_game.Shows("There is no one else in your team"));

        _game.AddAbsentFriend("Bob");
        _game.ReloadFriends();
        _game.Run(1);
        Assert.IsType<ListFriendsItem>(Assert.Single(_game.FriendsList.Items));

        _game.Tap("FooterItems/searchbutton");
        _game.Type("x");
        Assert.True(_game.Shows("No Friends Found"));
    }

    [Fact]
    public void A_reload_under_a_friends_card_leaves_the_page_usable()
    {
        _game.AddAbsentFriend("Bob");
        Open();
        _game.Tap("FriendsListItemProfilePic");
        Assert.Single(_game.FindAll(ScreenCover.ObjectName));

        // The card belongs to a row that the reload replaces. If its cover outlived it, nothing on
        // the page could be tapped any more.
        _game.ReloadFriends();
        _game.Run(1);

        Assert.Empty(_game.FindAll(ScreenCover.ObjectName));
    }

    [Fact]
    public void A_friend_can_be_removed_through_their_card()
    {
        _game.AddAbsentFriend("Bob");
        Open();

        _game.Tap("FriendsListItemProfilePic");
        _game.TapText("Remove");
        _game.Tap("DialogConfirmButton");

        _game.RunUntil(() => Names is []);
    }

    [Fact]
    public void After_a_refused_removal_the_card_stays_covers_the_page_and_can_try_again()
    {
        _game.AddAbsentFriend("Bob");
        Open();
        // Only the first request is refused, so the second attempt, from the same card, can
        // succeed.
        _game.Network.Fail("/v2/friend", Fault.Error(404, "Not today."), times: 1);
        _game.Tap("FriendsListItemProfilePic");

        _game.TapText("Remove");
        _game.TapText("Yes");
        _game.Answer("Not today.");
        // This tap must land on the cover. If it reached the button, the sort dialog would open.
        _game.Tap("SortButton");
        Assert.Null(_game.Dialog);

        _game.TapText("Remove");
        _game.TapText("Yes");
        _game.Answer("Friend removed.");
    }

    [Fact]
    public void Dragging_a_sock_or_a_picture_scrolls_the_list_and_opens_no_card()
    {
        // Twelve rows are more than the list holds at once, and a level of their own for each
        // friend keeps the order fixed.
        for (var level = 1; level <= 12; level++)
        {
            _game.AddAbsentFriend($"Friend{level}", it => (it.Level, it.Bin) = (level, [1, 0, 0, 0, 0]));
        }

        Open();

        foreach (var handle in (string[])[ObjectNames.FriendBinSock, "FriendsListItemProfilePic"])
        {
            var top = Names[0];
            // The drag starts on the sock or picture nearest to a height of -2 and goes up by 4,
            // which leaves room for the whole movement.
            var from = _game.FindAll(handle).MinBy(it => Math.Abs(it.Position.Y + 2))!.Position.AsVector2();
            _game.Drag(from, from + new Vector2(0, 4));
            _game.Run(2);

            // The list holds only the rows near its window, so a different first name means that
            // it has scrolled.
            Assert.NotEqual(top, Names[0]);
            Assert.Empty(_game.FindAll("ToolTipConfirm").Concat(_game.FindAll("ToolTipMember")));
        }
    }

    [Fact]
    public void The_players_picture_leads_to_the_account_page_and_back()
    {
        Open();

        _game.Tap("BinFriendsHeaderProfilePic");
        _game.Tap("LoginsPage/CloseButton");
        _game.Run(1);

        Assert.Empty(_game.Stage.Root.FindAll<MenuView>());
        // A dialog after this tap shows that the page underneath is in use again, not merely
        // visible.
        _game.Tap("SortButton");
        Assert.Equal("Sort Options", _game.Dialog);
    }

    [Fact]
    public void A_reload_does_not_bring_a_closing_page_back()
    {
        Open();
        _game.Tap("FriendsListPanel/CloseButton");

        // The page is still sliding away when the friends arrive, and the new list must not reopen
        // it.
        _game.ReloadFriends();
        _game.Run(1);

        Assert.Empty(_game.FindAll("FriendsListPanel"));
        Assert.Empty(_game.FindAll(ScreenCover.ObjectName));
    }

    [Fact]
    public void The_header_switches_between_the_bin_and_the_levels_socks_and_tells_of_them()
    {
        Open();
        Assert.Equal([9], Strip());
        // One sock in a bin of five leaves four empty places, each marked by a ghost.
        Assert.Equal(4, _game.FindAll("BinFriendsHeaderGhostSock").Count());

        _game.Tap(_game.Find(ObjectNames.HeaderStar));
        // Socks are numbered five to a level, so level 4 has 16 to 20. Sock 9, tapped below, falls
        // within 6 to 10 and therefore tells of level 2.
        Assert.Equal([16, 17, 18, 19, 20], Strip());

        _game.Tap(_game.Find(ObjectNames.HeaderBin));
        _game.Tap(_game.FindAll(ObjectNames.HeaderBinSock).Single(sock => sock.Get<SockView>().GetSockTypeKey() == 9));
        Assert.True(_game.Shows("Level 2 Pairs: 0"));

        int[] Strip() => [.. _game.FindAll(ObjectNames.HeaderBinSock)
            .Where(it => it.LocalPosition.Y > 0)
            .Select(it => it.Get<SockView>().GetSockTypeKey())];
    }

    [Fact]
    public void A_taken_sock_flies_to_its_own_peg_past_one_that_cannot_be_drawn()
    {
        _game.AddAbsentFriend("Bob", it => it.Bin = [8, 0, 0, 0, 0]);
        // No sock can be drawn for key 777, yet it takes up a peg, and the place the new sock
        // flies to must allow for that.
        _game.Do(() => _game.State.SetLine(0, 777));
        Open();
        // The place is noted before the take, while its peg is still empty.
        var peg = _game.FindAll(ObjectNames.HeaderBinSock).First(sock => sock.Get<SockView>().IsEmpty()).Position.AsVector2();

        _game.PickSock("Bob", 8);
        _game.TapTake();
        var sock = _game.Find("SockTakenFromFriend");

        // The sock must come this close before it is destroyed, so a flight that ends elsewhere
        // runs out of time.
        _game.RunUntil(() => !sock.IsDestroyed && Vector2.Distance(sock.Position.AsVector2(), peg) < 0.15f, seconds: 1);
    }

    [Fact]
    public void Malformed_records_are_skipped_or_shown_as_far_as_they_go()
    {
        // The spaces between the closing braces are needed: two together would be read as the end
        // of an interpolation in this kind of string.
        _game.Network.Fail("GetFriends", Fault.Answer($$"""
            [null, 7, "x", [], {}, {"id":""},
             {"id":"a","display_name":"Never","last_seen":0,"bn":[-1,777,"x",8,2147483647],"avatar":9999,"g":[1],"level":"high"},
             {"id":"b","display_name":"<b>{0}{{new string('W', 5000)}}","last_seen":-5,"level":-7,
              "total_pairs":-1,"avatar":-3,"bn":{},"g":{"s":{ } } },
             {"id":"c","display_name":{},"level":0,"last_seen":2147483647,"team_id":[]},
             {"id":"d","level":2147483647}, {"id":"e","level":-2147483648}]
            """));
        Open();

        // Someone who has never played shows a bin, but no name, level or pairs.
        Assert.DoesNotContain("Never", _game.Texts);
        // Of the five entries in this bin only 8 is a sock that can be shown. The negative,
        // unknown, textual and huge ones are dropped.
        Assert.Equal([8], _game.BinOf("Never"));
        // The pictures are copied to a list first, because opening and closing cards changes the
        // scene that the search walks through.
        foreach (var picture in _game.FindAll("FriendsListItemProfilePic").ToList())
        {
            _game.Tap(picture);
            _game.Tap("ToolTipMember/ToolTipConfirmCloseButton");
        }

        Assert.Single(_game.Network.Sent("GetAccountDetailsForPlayer"));
    }

    [Fact]
    public void Friends_are_followed_fifty_at_a_time()
    {
        // The answer names 121 friends, but the batches add up to 50 + 50 + 20 = 120. The one at
        // level 101 is left out; with them the last batch would be 21.
        var friends = Enumerable.Range(0, 120).Select(_ => new { id = Guid.NewGuid(), level = 1 })
            .Append(new { id = Guid.NewGuid(), level = 101 });
        _game.Network.Fail("GetFriends", Fault.Answer(TestJson.Write(friends)));

        _game.ReloadFriends();

        // The size of a batch is the last word of its log line. Only the last three lines count,
        // as earlier loads may have logged their own.
        var batches = _game.Log.Lines.Where(line => line.Contains("FollowFriends user ids: ")).Select(line => line.Split(' ')[^1]);
        Assert.Equal(["50", "50", "20"], batches.TakeLast(3));
    }

    private void Open()
    {
        // Loading comes first, so that friends just added on the server are in the list when the
        // page is built.
        _game.ReloadFriends();
        _game.OpenFriendsBins();
    }
}
