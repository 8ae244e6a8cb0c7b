/*
 * Checks what the game's calls to the server carry and how it takes the replies, with a test game
 * on a simulated network. A test plants a fault for a function name (a fixed answer, silence or a
 * lost answer), makes the call through the gateway, then reads the recorded payloads, the game's
 * state or the server's. Mend lifts the faults so that the game can recover. ReportCoins is the
 * shared probe: it sends a recognisable number, so the order and timing of reports can be told
 * from the coins.
 */
using System.Reflection;
using static Tavrundle.Tests.Session.SessionChecks;

namespace Tavrundle.Tests.Session;

public sealed class CallTests
{
    /// <summary>
    /// The line goes out with ten places however few the state names: the two socks of the
    /// document's ln, then eight zeros.
    /// </summary>
    private const string Line = "[7,8,0,0,0,0,0,0,0,0]";

    /// <summary>
    /// Coins, cash and energy differ (30, 4, 150), so a payload filled from the wrong one cannot
    /// match. The spaces around the name must be gone when UpdateDisplayName sends it.
    /// </summary>
    private const string Document = """
        {"l": 2, "c": 30, "hc": 4, "el": 150, "ln": [7, 8], "bn": [9], "dn": " Ann_Lee ", "op": 65535, "ac": "a0", "lb": 86400, "pr": 6,
         "mv": 1, "md": 2, "cv": 3, "cd": 5, "prevPairs": 100, "prevSets": 20}
        """;

    [Fact]
    public void Every_action_is_reported_with_exactly_the_members_that_the_server_reads()
    {
        using var game = TestGame.Launched().WaitForSplash();
        var server = game.Gateway();
        var state = GameStateModel.Instance.CreateGameStateFromJSON(Document);
        state.PlayerId = game.PlayerId;
        // Counts on top of the document's earlier totals: one pair gives pairTotal 1 and
        // totalPairs 100 + 1 = 101, and one set turns the earlier 20 into the 21 that RestartGame
        // reports.
        state.IncrementNumPairsCollected(7);
        state.IncrementNumSetsCollected(1001);
        (state.SockMonsterDays, state.NumReferrals) = (11, 12);
        (state.BotGift, state.BotLastBinTime, state.BotLastGiftTime, state.BotBin) = (13, 14, 15, [1, 2, 3, 4, 5]);

        // No energy grows back while the calls go out.
        state.EnergyUpdateTime = GameClock.Instance.ServerTime;
        // The payloads are filled from the installed state, so it has to be in place before the
        // first action. The actions then share it, and no expected payload allows for a change
        // left by an earlier one.
        GameStateModel.Instance.SetGameState(state);
        (Func<Task<bool>> Act, string Function, string Payload)[] actions =
        [
            (() => server.MakePair(7), "MakePair", $$"""{"line":{{Line}},"sockKey":7,"coins":30,"pairTotal":1,"totalPairs":101}"""),
            (() => server.MakeSet(1001), "MakeSet", $$"""{"line":{{Line}},"setKey":1001,"coins":30,"setTotal":1}"""),
            (server.DiscardSocks, "DiscardSocks", $$"""{"line":{{Line}},"bin":[9,0,0,0,0]}"""),
            (server.EmptyBin, "EmptyBin", """{"coins":30,"cash":4}"""),
            (server.UpdateLine, "UpdateLine", $$"""{"line":{{Line}},"energy":150}"""),
            (server.UpdateEnergy, "UpdateEnergy", """{"energy":150,"cash":4}"""),
            (server.VideoWatched, "VideoWatched", """{"cash":4,"mv":1,"md":2,"cv":3,"cd":5,"type":"M"}"""),
            (() => server.BonusReceived("hc", 9), "BonusReceived", """{"type":"hc","amount":9}"""),
            (server.LevelUp, "LevelUp", """{"level":2}"""),
            (server.RoundUp, "RoundUp", """{"level":2}"""),
            (() => server.TakeGift(true), "TakeGift", $$"""{"giftAccepted":true,"line":{{Line}},"totalGiftsReceived":6}"""),
            (server.SaveBot, "SaveBot",
                $$"""{"enabled":1,"gift":13,"binSave":14,"giftSave":15,"bin":[1,2,3,4,5],"line":{{Line}},"energy":150}"""),
            (server.UseSockMonster, "UseSockMonster", """{"days":11,"time":86400,"coins":30}"""),
            (server.UpdateNumReferrals, "UpdateNumReferrals", """{"numReferrals":12}"""),
            (server.UpdateAchievements, "UpdateAchievements", """{"achievements":"a0","coins":30}"""),
            (server.BuySock, "BuySock", $$"""{"line":{{Line}},"cash":4}"""),
            (server.ChangeSettings, "ChangeSettings", """{"settings":65535}"""),
            (() => server.RewardReferrer(null, 5), "RewardReferrer", """{"referrer":"","reward":5}"""),
            (() => server.UpdateAvatar(3), "UpdateAvatar", """{"avatar":3}"""),
            (() => server.UpdateDisplayName(_ => { }), "UpdateDisplayName", """{"displayName":"Ann_Lee"}"""),
            (server.RestartGame, "RestartGame", """{"pairs":101,"sets":21}"""),
            (() => server.SendSockToFriend(7, 1, "bob", null), "SendSockToFriend", """{"friendId":"bob","sockKey":7,"pegIndex":1}"""),
            (() => server.TakeSock(7, "bob", 140, null), "TakeSock", """{"friendId":"bob","sockKey":7,"energy":140}"""),
            (() => server.FsmRequest(NakamaController.FsmRequestType.Set, 1001), "FsmRequest", """{"requestType":2,"requestKey":1001}"""),
            (() => server.GrantFsmRequest("bob"), "GrantFsmRequest", """{"userId":"bob"}"""),
            (() => server.PurchaseSockCash(55, null, new("t1", "msc55")), "PurchaseSockCash", """{"numBought":55,"cash":4,"transactionId":"t1"}"""),
        ];

        foreach (var (act, function, payload) in actions)
        {
            game.Network.Fail(function, Fault.Answer("{}"));
            Assert.True(game.Complete(act));
            Assert.Equal(payload, game.Network.Sent(function)[^1]);
        }
    }

    [Fact]
    public void Every_kind_of_body_can_be_written_without_reflection()
    {
        // A body that the generated writer does not know would fail only when its call is made.
        var bodies = typeof(NakamaController).GetNestedTypes(BindingFlags.NonPublic).Where(type => type.Name.EndsWith("Struct", StringComparison.Ordinal));

        // Assert.All passes on an empty collection, so this count keeps a change of naming or
        // nesting from emptying the check unnoticed.
        Assert.True(bodies.Count() > 30);
        Assert.All(bodies, type => Assert.NotNull(NakamaController.PayloadTypes.GetTypeInfo(type)));
    }

    [Fact]
    public void The_state_request_describes_the_device_and_every_sync_kicks_with_the_same_number()
    {
        var facts = new DeviceFacts { Type = "Desktop", MemoryMegabytes = 8192 };
        using var game = TestGame.Launched(platform => platform with { Facts = facts });
        // This zone is 330 minutes ahead of UTC and goes out as tzOffset -330: the sign is turned
        // round.
        game.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromMinutes(330), null, null));
        game.Play().Do(Logins.Instance.Reconnect);

        game.AssertRecovers();
        Assert.Equal(
            """
            {"displayName":"","tzOffset":-330,"version":"1.0.0","installer":"","os":"","store":"GooglePlay","lang":"","platform":"Test",
            "devModel":"","devType":"Desktop","gfxVendor":"","gfxType":"","gfxMem":"0","devMemory":"8192"}
            """.ReplaceLineEndings(""),
            game.Network.Sent(StateRequest)[0]);
        // One kick belongs to the first sign-in and one to the reconnection. Distinct must fold
        // them into a single payload, which proves that the number is kept; the pattern holds it
        // to 1 through 99999999.
        Assert.Equal(2, game.Network.Sent("KickOtherSessions").Length);
        Assert.Matches("""^\{"sessionId":"[1-9]\d{0,7}"\}$""", Assert.Single(game.Network.Sent("KickOtherSessions").Distinct()));
        Assert.Equal("""{"PushToken":""}""", game.Network.Sent("RegisterForPushNotifications")[0]);
    }

    [Fact]
    public void Reports_leave_one_at_a_time_with_the_values_of_their_moment()
    {
        using var game = TestGame.Playing();
        game.Network.Fail("EmptyBin", Fault.Silence, times: 1);

        // The first report hangs, so the other two wait behind it. Were payloads built only on
        // leaving, the waiting ones would both read 30; they must carry the 20 and 30 of the
        // moment they were made.
        game.Do(() => Array.ForEach([10, 20, 30], coins => ReportCoins(game, coins)));
        game.Run(1);
        Assert.Single(game.Network.Sent("EmptyBin"));

        game.Network.Mend();
        game.RunUntilQuiet();
        Assert.Equal([10, 20, 30], game.Network.Sent("EmptyBin").Select(payload => Json.Parse(payload)["coins"].AsInt()));
        Assert.Equal(30, game.StateOnServer.Coins);
    }

    [Fact]
    public void A_purchase_is_not_confirmed_from_a_failed_report_until_the_next_state_has_arrived()
    {
        using var game = TestGame.Playing();
        var confirmed = new List<string>();
        void Confirm(StorePurchase purchase) => confirmed.Add(purchase.TransactionId);
        // The lost answer makes the report fail, and the silent state request then keeps the game
        // from recovering. Purchases tried until the state arrives must return false, and the
        // single recorded send at the end shows that they never left the game.
        game.Network.Fail("EmptyBin", Fault.AnswerLost);
        game.Network.Fail(StateRequest, Fault.Silence);

        game.Do(() => ReportCoins(game, 10));
        Assert.False(game.Complete(() => game.Gateway().PurchaseSockCash(55, Confirm, new("waiting", "msc55"))));
        Assert.False(game.Complete(() => game.Gateway().PurchaseSockCash(55, Confirm, new("offline", "msc55"))));
        game.Run(1);
        Assert.False(game.Complete(() => game.Gateway().PurchaseSockCash(55, Confirm, new("before the state", "msc55"))));
        game.Network.Mend();
        game.RunUntilQuiet();
        game.AssertRecovers();
        Assert.True(game.Complete(() => game.Gateway().PurchaseSockCash(55, Confirm, new("online", "msc55"))));

        Assert.Equal(["online"], confirmed);
        Assert.Single(game.Network.Sent("PurchaseSockCash"));
    }

    [Fact]
    public void One_accounts_values_are_never_reported_to_the_next_account()
    {
        using var game = TestGame.Playing();
        game.RegisterEmail();
        // Holding back the next account's state leaves a gap in which the connection is already
        // the guest's while the game has no state for it. The 999 reported in that gap must not
        // land, so the guest still has 0 coins.
        game.Network.Fail(StateRequest, Fault.Silence);
        game.Do(Logins.Instance.LogOut);
        game.RunUntilQuiet();
        Assert.True(game.Gateway().IsConnected);

        game.Do(() => ReportCoins(game, 999));
        game.Network.Mend();

        game.AssertRecovers();
        Assert.Equal((game.Device.GuestId, 0), (game.PlayerId, game.StateOnServer.Coins));
    }

    [Fact]
    public void Quitting_waits_for_the_last_moves_but_not_for_long()
    {
        using var game = TestGame.Playing();
        // The game is restarted right after five reports are made, so the next run finds 50 only
        // if the last of them got out first.
        game.Do(() => Array.ForEach([10, 20, 30, 40, 50], coins => ReportCoins(game, coins)));
        var later = game.Restart().Play();
        Assert.Equal(50, later.State.Coins);

        // This report gets no answer, so quitting has to give up by itself: after 2 seconds of
        // stage time, with a tenth of leeway, and with the socket closed.
        later.Network.Fail("EmptyBin", Fault.Silence);
        later.Do(() => ReportCoins(later, 60));
        var asked = later.Stage.Time;
        later.Quit();

        Assert.InRange((later.Stage.Time - asked).TotalSeconds, 2, 2.1);
        Assert.Equal(0, later.SocketsOnServer);
    }

    [Theory]
    [InlineData("""{"tnmt_score": 120, "tnmt_inc": 5}""", 120)]
    [InlineData("""{"tnmt_score": 120, "tnmt_inc": 0}""", 0)]
    [InlineData("null", 0)]
    [InlineData("", 0)]
    public void Any_reply_may_set_the_tournament_score_before_its_handler_runs(string reply, int score)
    {
        using var game = TestGame.Playing();
        game.Network.Fail("Anything", Fault.Answer(reply));
        (string, int)? seen = null;

        // The score is read inside the handler, so it shows what was set beforehand. With tnmt_inc
        // 5 it is 120, with tnmt_inc 0 the same 120 is passed over, and a null or empty reply
        // still reaches the handler as it came.
        game.Complete(() => game.Gateway().NakamaCall("Anything", null, text => seen = (text, game.State.TourneyScore)));

        Assert.Equal((reply, score), seen);
        Assert.Equal(["{}"], game.Network.Sent("Anything"));
    }

    [Theory]
    [InlineData("""{"giftSent": "TRUE"}""", true)]
    [InlineData("""{"giftSent": 1}""", false)]
    [InlineData("{}", false)]
    [InlineData("nonsense", null)]
    public void A_decision_is_read_leniently_but_an_unreadable_one_is_a_failed_call(string reply, bool? decision)
    {
        using var game = TestGame.Playing();
        game.Network.Fail("SendSockToFriend", Fault.Answer(reply));
        // Stays null when no decision is heard, which tells an unreadable reply from a plain no.
        // The text TRUE counts as yes, while the number 1 and a missing member count as no; only
        // the unreadable reply costs the connection.
        bool? heard = null;

        game.Complete(() => game.Gateway().SendSockToFriend(7, 0, "bob", sent => heard = sent));

        Assert.Equal((decision, decision is not null), (heard, game.Gateway().IsConnected));
    }

    [Theory]
    [InlineData("""{"username": "Bea_2"}""", "Bea 2", "Your username is now Bea 2")]
    [InlineData("{}", "Ann", null)]
    public void A_rename_takes_the_granted_name_or_goes_back(string reply, string name, string? dialog)
    {
        using var game = TestGame.Playing(state: state => state.DisplayName = "Ann");
        game.Network.Fail("UpdateDisplayName", Fault.Answer(reply));

        // Assigning the name is enough to send the request. A granted Bea_2 is shown as Bea 2 with
        // a dialog, while a reply without a name puts Ann back and shows none.
        game.Do(() => game.State.DisplayName = "Bea");
        game.RunUntilQuiet();

        Assert.Equal((name, dialog), (game.State.DisplayName, game.Dialog));
    }

    /// <summary>
    /// Reports through EmptyBin because its payload carries the coins. Forget lets the test go on
    /// while the call is held or fails.
    /// </summary>
    private static void ReportCoins(TestGame game, int coins)
    {
        game.State.Coins = coins;
        game.Gateway().EmptyBin().Forget();
    }
}
