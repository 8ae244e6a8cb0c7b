/*
 * Sends notifications by numeric code and JSON content to a running game, and checks what they do
 * to its state, its screen and the state on the server. A message may arrive during play, or wait
 * on the server until the next launch, and ReadInbox lets the game work through what has come.
 * Several tests restart the game afterwards, because a reward that was not saved, or a message
 * that was not cleared away, shows only then. Cash and coins start at zero, so the totals tell
 * exactly what was paid.
 */
namespace Tavrundle.Tests.Friends;

public sealed class InboxTests : IDisposable
{
    private const string NotificationsPath = "/v2/notification";
    /// <summary>
    /// Under code 7 this pays 5 cash.
    /// </summary>
    private const string FiveCash = """{"t":"hc","p":5}""";

    /// <summary>
    /// The two socks in the bin, 3 and 8, are what later tests count or take from.
    /// </summary>
    private readonly TestGame _game = TestGame.Playing(level: 4, state: it => (it.Bin, it.Cash, it.Coins) = ([3, 8, 0, 0, 0], 0, 0));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("hc", 5, 0)]
    [InlineData("c", 0, 5)]
    [InlineData("gems", 0, 0)]
    public void A_bonus_is_announced_paid_reported_and_deleted(string type, int cash, int coins)
    {
        _game.Notify(7, $$"""{"t":"{{type}}","p":5}""", subject: "For you!");
        _game.ReadInbox();
        // A type that pays nothing, such as gems, opens no dialog, yet it is still reported as
        // received.
        Assert.Equal(cash + coins > 0 ? "For you!" : null, _game.Dialog);
        Assert.Single(_game.Network.Sent("BonusReceived"));

        // After the restart a bonus that was left in the inbox would be paid a second time and
        // make 10 of the 5.
        var later = _game.Restart().Play();
        later.ReadInbox();

        Assert.Equal((cash, coins), (later.State.Cash, later.State.Coins));
    }

    [Fact]
    public void Of_the_bonuses_that_waited_only_the_first_is_paid_but_every_prize_is()
    {
        _game.Quit();
        // Each amount fills its own decimal place, so the sum shows which were paid: 1 from the
        // first code 7 and 10 and 1000 from the two of code 13 make 1011. The later bonuses, 100
        // and 10000, are missing from it.
        foreach (var (code, amount) in new[] { (7, 1), (13, 10), (7, 100), (13, 1000), (7, 10000) })
        {
            _game.Notify(code, $$"""{"t":"hc","p":{{amount}},"rank":4}""");
        }

        var later = _game.Device.Launch().WaitForSplash();
        later.ReadInbox();
        // Rewards wait until play begins, so at the splash screen nothing has been paid, even
        // though the inbox was read.
        Assert.Equal(0, later.State.Cash);

        later.Play().ReadInbox();
        Assert.Equal((1011, 1011), (later.State.Cash, later.StateOnServer.Cash));
    }

    [Fact]
    public void A_reward_that_the_server_lists_again_is_not_paid_again()
    {
        _game.Notify(7, FiveCash);
        // With this path refused, the reward is paid but its notification cannot be deleted, so
        // the server still has it to list at the next sign-in.
        _game.Network.Fail(NotificationsPath, Fault.Refused);
        _game.ReadInbox();
        _game.Network.Mend();

        _game.Network.BreakSocket();
        // The first request belongs to the launch. The second shows that the broken socket has led
        // to a new sign-in, after which the notification comes again.
        _game.RunUntil(() => _game.Network.Sent("GetAccountDetailsForPlayer").Length == 2);
        _game.ReadInbox();
        Assert.Equal((5, 5), (_game.State.Cash, _game.StateOnServer.Cash));

        var later = _game.Restart().Play();
        later.ReadInbox();
        Assert.Equal(5, later.State.Cash);
    }

    [Fact]
    public void A_new_friend_signs_the_player_in_again_and_the_reward_behind_it_waits_for_that()
    {
        var bob = _game.AddAbsentFriend("Bob");
        // Code 6 makes the game fetch the account anew. The reward sent right behind it must
        // survive that, and end up in the game's state as well as the server's.
        _game.Notify(6, sender: bob);
        _game.Notify(7, FiveCash);

        _game.Run(5);

        Assert.Equal(2, _game.Network.Sent("GetAccountDetailsForPlayer").Length);
        Assert.NotNull(_game.Do(() => FriendsModel.Instance.FindFriendWithID(bob)));
        Assert.Equal((5, 5), (_game.State.Cash, _game.StateOnServer.Cash));
    }

    [Fact]
    public void A_reaction_that_fails_is_not_repeated_and_holds_up_nothing()
    {
        _game.ExpectErrors<NotSupportedException>();
        _game.Do(() => GameStateModel.Instance.RegisterOnFriendTookSockFromBinCallback((_, _) => throw new NotSupportedException()));
        // The bin now holds 3, 8 and 8. Code 2 takes one 8 before the callback throws, which
        // leaves 3 and 8; if the message were handled again after the failure, the second 8 would
        // go too.
        _game.Do(() => _game.State.AddToBin(8));
        _game.Notify(2, """{"take":8}""");
        _game.Notify(7, FiveCash);

        _game.Run(4);

        Assert.Equal([3, 8], _game.State.GetCompactBin());
        Assert.Single(_game.LoggedErrors);
        Assert.Equal(5, _game.State.Cash);
    }

    [Fact]
    public void Only_a_friends_newest_bin_and_presence_count()
    {
        var bob = _game.Server.AddDevice("Bob");
        _game.Server.Backstage.Befriend(_game.PlayerId, bob.GuestId);
        var away = bob.Launch().WaitForSplash();
        // The restarted game stays at the splash screen, so what happens to Bob from here on waits
        // and is dealt with in one go when play begins.
        var waiting = _game.Restart().WaitForSplash();

        away.Quit();
        waiting.Notify(1, """{"bin":[1,2,3,4,5],"l":2}""", bob.GuestId);
        // This overrides the notice before it: one discard and level 3 are expected, not five and
        // level 2.
        waiting.Notify(1, """{"bin":[9],"l":3}""", bob.GuestId);
        waiting.Play().ReadInbox();

        var friend = waiting.Do(() => FriendsModel.Instance.GetFriend(bob.GuestId));
        Assert.Equal((false, 1, 3), (friend.Online, friend.GetNumDiscards(), friend.Level));
    }

    [Theory]
    [InlineData(8, """{"senderName":"Bob","key":8,"requestType":1}""", "Bob")]
    [InlineData(11, """{"session_id":"another"}""", "device")]
    [InlineData(-5, "{}", "New players want to join the team.")]
    [InlineData(-4, "{}", "Welcome to your new team!")]
    public void News_reaches_the_screen(int code, string content, string text)
    {
        _game.TeamUpWith();

        _game.Notify(code, content, persistent: false);

        _game.WaitFor(text);
    }

    [Fact]
    public void An_unknown_kind_only_shows_its_subject()
    {
        // The content would pay 5 cash under code 7. Here it is ignored, and the subject appears
        // without opening a dialog.
        _game.Notify(9, FiveCash, subject: "Hello there");

        _game.WaitFor("Hello there");
        Assert.Equal((0, null), (_game.State.Cash, _game.Dialog));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"bin":"x","l":[],"take":{},"s":null,"fn":7,"id":[],"gift":"y","t":{},"p":1.5,"rank":"z","key":{},"requestType":9}""")]
    [InlineData("""{"bin":[[]],"l":-9,"take":0,"s":777,"id":"","gift":-1,"t":"","p":0,"rank":-1,"key":-2147483648,"requestType":2}""")]
    [InlineData("""{"s":99999,"fn":"{0}<b>","senderName":"{1}","key":0,"requestType":1}""")]
    [InlineData("""{"s":90001,"key":99999,"requestType":1}""")]
    [InlineData("""{"s":0,"key":0,"requestType":2}""")]
    public void Nonsense_of_any_kind_changes_nothing_and_is_cleared_away(string content)
    {
        // Codes 6 and 11 are left out. Code 6 makes the game sign in again, which would upset the
        // count of account requests at the end.
        foreach (var code in new[] { -1, 0, 1, 2, 3, 4, 5, 7, 8, 9, 10, 12, 13, 14 })
        {
            _game.Notify(code, content, subject: new string('あ', 3000));
        }

        _game.Run(3);

        Assert.Null(_game.Do(() => _game.State.Inbox.First));
        var state = _game.State;
        Assert.Equal((0, 0, 0, 0, 2), (state.Cash, state.GiftSock, state.TotalPairs, state.TotalSets, state.BinCount));
        // One request, the one from the launch, means that no message drove the game to sign in
        // again.
        Assert.Single(_game.Network.Sent("GetAccountDetailsForPlayer"));
    }

    [Fact]
    public void A_granted_pair_of_event_socks_is_cleared_away_uncounted()
    {
        using var game = LineDriving.PlayingInEvent(level: 4, line: []);

        game.Notify(8, $$"""{"senderName":"Bob","key":{{LineDriving.EventSock}},"requestType":1}""");
        game.ReadInbox();

        // Bob's grant names an event sock, so no pair is made for it, but the message must still
        // leave the inbox or it would hold its place there.
        Assert.Empty(game.Network.Sent("MakePair"));
        Assert.Null(game.Do(() => game.State.Inbox.First));
    }

    [Theory]
    [InlineData("c")]
    [InlineData("hc")]
    public void A_vast_bonus_fills_the_purse_and_does_not_wrap_into_debt(string type)
    {
        _game.Notify(7, $$"""{"t":"{{type}}","p":{{int.MaxValue}}}""");
        _game.ReadInbox();
        // The purse is already at int.MaxValue. Unchecked addition of 5 would wrap round to
        // -2147483644, so the sum has to stop at the limit.
        _game.Notify(7, $$"""{"t":"{{type}}","p":5}""");
        _game.ReadInbox();

        Assert.Equal(int.MaxValue, type == "c" ? _game.State.Coins : _game.State.Cash);
    }

    [Fact]
    public void A_weeks_prize_and_its_achievement_are_given_once()
    {
        _game.TeamUpWith();
        var bob = _game.AddAbsentFriend("Bob");
        // The sock is sent before the week passes, and the game is closed while it does, so the
        // next launch is the one that finds the tournament over.
        _game.Complete(() => NakamaController.Instance.SendSockToFriend(3, 0, bob, null));
        _game.Quit();
        _game.Time.Advance(TimeSpan.FromDays(7));

        var later = _game.Device.Launch().Play();
        later.WaitFor("You came 1st in your team's tournament!");
        later.Run(4);
        // The prize is 10 cash. Going through launch and inbox once more would show 20 if it were
        // given again.
        later = later.Restart().Play();
        later.ReadInbox();

        Assert.Equal(10, later.State.Cash);
        Assert.Contains(AchievementsModel.TOURNEY_1, later.State.AchievementsGained);
    }
}
