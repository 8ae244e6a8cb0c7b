/*
 * Plays moves against a server over its wire interface and checks what the player's saved game
 * then holds. Each test starts its own server through ServerRig, signs in players, sends calls and
 * usually reads the result back with State. Has compares the members that its first argument
 * names, so a row can list just what a move should change or spare. Payloads in the theories use
 * single quotes and become JSON right before sending.
 */
using System.Text.Json.Nodes;
using static Tavrundle.Tests.EmbeddedServer.WireAssert;

namespace Tavrundle.Tests.EmbeddedServer;

public sealed class SavedGameTests
{
    private const string EmptyLine = "[0,0,0,0,0,0,0,0,0,0]";

    [Fact]
    public async Task A_new_player_starts_at_level_one_with_full_energy_and_no_helper()
    {
        await using var rig = await ServerRig.Start();
        var guest = await rig.Player("");

        var state = await guest.State();

        Has($"{{'gsid':'{guest.Id}','dn':'','l':1,'op':65535,'el':200,'et':{rig.Now},'c':0,'hc':0,'developer':0,'email':''}}", state);
        Has($"{{'ln':{EmptyLine},'bn':[0,0,0,0,0]}}", state);
        // Asks for the key itself, since a player without a helper has no such member at all, not
        // an empty one.
        Assert.False(state.AsObject().ContainsKey("b"));
    }

    /// <summary>
    /// Rows are read against the state set up in the body. A bonus of 5 coins makes 100 into 105,
    /// and the largest int added to 20 cash stops at 2147483647 instead of wrapping. The bin
    /// [90004,9] comes back as [0,9,0,0,0], padded to five and with 90004 cleared, while 99999 on
    /// the line is kept. LevelUp spares line and gift; RoundUp clears both.
    /// </summary>
    [Theory]
    [InlineData("MakePair", "{'line':[0,3],'sockKey':7,'coins':110,'pairTotal':4}", "{'ln':[0,3],'c':110,'sx':[{'s':7,'n':4}]}")]
    [InlineData("MakeSet", "{'line':[5],'setKey':1001,'coins':150,'setTotal':2}", "{'ln':[5],'c':150,'st':[{'s':1001,'n':2}]}")]
    [InlineData("DiscardSocks", "{'line':[0,2],'bin':[0,9,1]}", "{'ln':[0,2],'bn':[0,9,1,0,0]}")]
    [InlineData("DiscardSocks", "{'line':[90001,99999],'bin':[90004,9]}", "{'ln':[0,99999],'bn':[0,9,0,0,0]}")]
    [InlineData("EmptyBin", "{'coins':1,'cash':2}", "{'c':1,'hc':2,'bn':[0,0,0,0,0]}")]
    [InlineData("UpdateLine", "{'line':[4,4],'energy':17}", "{'ln':[4,4],'el':17,'et':NOW,'lp':NOW}")]
    [InlineData("UpdateEnergy", "{'energy':290,'cash':3}", "{'el':290,'et':NOW,'hc':3}")]
    [InlineData("VideoWatched", "{'cash':21,'mv':1,'md':2,'cv':3,'cd':4,'type':'M'}", "{'hc':21,'mv':1,'md':2,'cv':3,'cd':4}")]
    [InlineData("BonusReceived", "{'type':'c','amount':5}", "{'c':105,'hc':20}")]
    [InlineData("BonusReceived", "{'type':'hc','amount':2147483647}", "{'c':100,'hc':2147483647}")]
    [InlineData("BonusReceived", "{'type':'x','amount':5}", "{'c':100,'hc':20}")]
    [InlineData("LevelUp", "{'level':-11}", "{'l':-11,'bn':[0,0,0,0,0],'ln':[1,2],'g':{'s':8}}")]
    [InlineData("RoundUp", "{'level':101}", "{'l':101,'ln':" + EmptyLine + ",'bn':[0,0,0,0,0],'g':{'s':0},'sx':[{'s':7,'n':3}],'b':null}")]
    [InlineData("RestartGame", "{'pairs':9,'sets':4}", "{'l':1,'prevPairs':9,'prevSets':4,'sx':[],'st':[],'g':{'s':0},'c':100,'ac':'a0'}")]
    [InlineData("TakeGift", "{'giftAccepted':false,'line':[1],'totalGiftsReceived':6}", "{'ln':[1],'pr':6,'g':{'s':0}}")]
    [InlineData("UseSockMonster", "{'days':3,'time':86400,'coins':350}", "{'stats':{'sm':3},'lb':86400,'c':350,'sm':null}")]
    [InlineData("UpdateNumReferrals", "{'numReferrals':2}", "{'stats':{'nr':2}}")]
    [InlineData("UpdateAchievements", "{'achievements':'a0b1','coins':600}", "{'ac':'a0b1','c':600}")]
    [InlineData("BuySock", "{'line':[1,2,3],'cash':19}", "{'ln':[1,2,3],'hc':19}")]
    [InlineData("PurchaseSockCash", "{'numBought':55,'cash':75}", "{'hc':75,'stats':{'hc':55}}")]
    [InlineData("ChangeSettings", "{'settings':65532}", "{'op':65532}")]
    [InlineData("UpdateAvatar", "{'avatar':12}", "{'avatar':12}")]
    [InlineData("FsmRequest", "{'requestType':2,'requestKey':1003}", "{'wl':{'key':1003,'type':2,'t':NOW}}")]
    public async Task A_reported_move_is_in_the_next_state(string function, string payload, string expected)
    {
        await using var rig = await ServerRig.Start();
        var ann = await rig.Player("Ann");
        // These values differ from a new player's, so a reset shows, and so does a wrong one:
        // RestartGame must empty the pairs of sock 7 yet keep the 100 coins.
        rig.Backstage.EditState(ann.Id, state =>
        {
            (state.Level, state.Coins, state.Cash, state.PreviousPairs, state.Achievements) = (9, 100, 20, 6, "a0");
            (state.Line, state.Bin, state.Gift.Sock) = ([1, 2], [3, 0, 4, 0, 0], 8);
            state.SetPairs(7, 3);
            state.SetSets(1001, 1);
        });
        // Moves NOW away from the time of Ann's creation, so a row that expects NOW fails if the
        // move did not stamp the time.
        rig.Clock.Advance(TimeSpan.FromHours(3));

        await ann.Call(function, payload.Replace('\'', '"'));

        Has(expected.Replace("NOW", $"{rig.Now}"), await ann.State());
    }

    [Fact]
    public async Task A_purchase_is_paid_out_once_however_often_and_by_whomever_it_is_sent()
    {
        await using var rig = await ServerRig.Start();
        var (ann, bob) = (await rig.Player("Ann"), await rig.Player("Bob"));
        var purchase = new { numBought = 55, cash = 55, transactionId = "one payment" };

        Assert.Null((await ann.Call("PurchaseSockCash", purchase))["repeat"]);
        // The transaction id alone decides: a different amount or another player still makes a
        // repeat, so Ann stays at 55 cash and Bob gets nothing.
        Has("{'repeat':true}", await ann.Call("PurchaseSockCash", purchase with { cash = 110 }));
        Has("{'repeat':true}", await bob.Call("PurchaseSockCash", purchase));

        Has("{'hc':55,'stats':{'hc':55}}", await ann.State());
        Has("{'stats':{'hc':0}}", await bob.State());
    }

    [Fact]
    public async Task The_helper_is_saved_and_a_new_round_empties_only_her_bin()
    {
        await using var rig = await ServerRig.Start();
        var ann = await rig.Player("Ann");

        await ann.Call("SaveBot", """{"enabled":1,"gift":4,"binSave":50,"giftSave":60,"bin":[1,0,2,0,0],"line":[9],"energy":5}""");
        Has("{'b':[{'t':0,'en':1,'g':4,'lb':50,'ls':60,'bn':[1,0,2,0,0],'bf':0}],'ln':[9],'el':5}", await ann.State());

        // Her bin and `lb`, which was 50, go to zero; the gift, `ls` and the enabled flag must
        // survive.
        await ann.Call("RoundUp", new { level = 101 });
        Has("{'b':[{'t':0,'en':1,'g':4,'lb':0,'ls':60,'bn':[0,0,0,0,0],'bf':0}]}", await ann.State());
    }

    [Fact]
    public async Task Event_socks_count_towards_the_event_that_is_running()
    {
        await using var rig = await ServerRig.Start();
        // Both events touch the present second, which pins the borders: an end is exclusive, so
        // `past` is over, and a start is inclusive, so `spring` runs.
        var config = $$"""{"ev":[{"id":"past","st":0,"et":{{rig.Now}}},{"id":"spring","st":{{rig.Now}},"et":{{rig.Now + 60}}}]}""";
        rig.Backstage.SetConfig(config);
        var ann = await rig.Player("Ann");

        await ann.MakePair(90002);
        await ann.MakePair(90002);
        await ann.Call("MakeSet", new { line = new int[10], setKey = 1000, coins = 5, setTotal = 0 });
        // Sixty seconds reach the exact end of `spring`, so the pair of 90003 counts for nothing.
        // The two earlier pairs are the 2 in `np`, and the set is in `ns`; neither enters `sx` or
        // `st`.
        rig.Clock.Advance(TimeSpan.FromMinutes(1));
        await ann.MakePair(90003);

        Has("{'ev':[{'id':'spring','np':[0,2,0,0],'ns':1}],'sx':[],'st':[]}", await ann.State());
        Assert.Equal(config, (await rig.Client.RpcAsync(rig.Connection.HttpKey, "GetConfig")).Payload);
    }

    /// <summary>
    /// Among the faults are a body that is no object, missing coins, a string or fraction for an
    /// integer, 4294967296 beyond 32 bits, six places for a bin of five, and half a surrogate pair.
    /// An unknown function gives 404 instead of 400.
    /// </summary>
    [Theory]
    [InlineData("MakePair", "{'line':[1],", 400)]
    [InlineData("MakePair", "[]", 400)]
    [InlineData("MakePair", "{'line':[1],'sockKey':1,'pairTotal':1}", 400)]
    [InlineData("UpdateLine", "{'line':[1,'2'],'energy':1}", 400)]
    [InlineData("UpdateLine", "{'line':[1],'energy':1.5}", 400)]
    [InlineData("UpdateLine", "{'line':[1],'energy':4294967296}", 400)]
    [InlineData("DiscardSocks", "{'line':[1],'bin':[1,2,3,4,5,6]}", 400)]
    [InlineData("LevelUp", "{'level':0}", 400)]
    [InlineData("LevelUp", "{'level':-13}", 400)]
    [InlineData("LevelUp", "{'level':-111}", 400)]
    [InlineData("RoundUp", "{'level':1001}", 400)]
    [InlineData("TakeGift", "{'line':[1],'totalGiftsReceived':1,'giftAccepted':'yes'}", 400)]
    [InlineData("UpdateDisplayName", @"{'displayName':'\ud83e'}", 400)]
    [InlineData("UpdateAvatar", "{'avatar':1,'padding':'MEGABYTES'}", 400)]
    [InlineData("GiveMeCoins", "{}", 404)]
    public async Task A_malformed_call_is_refused_and_changes_nothing(string function, string payload, int status)
    {
        await using var rig = await ServerRig.Start();
        var ann = await rig.Player("Ann");
        var before = rig.Backstage.ReadDocument(ann.Id);
        // Time passes so that a refused call which still stamped the time would show as a
        // difference below.
        rig.Clock.Advance(TimeSpan.FromMinutes(1));

        await Refused(status, null, ann.Call(function, payload.Replace('\'', '"').Replace("MEGABYTES", new string('x', 2 << 20))));

        Assert.True(JsonNode.DeepEquals(before, rig.Backstage.ReadDocument(ann.Id)));
    }
}
