/*
 * Loads whole JSON documents through Load and checks the state that comes out. One rich document
 * covers the field mappings and totals, and smaller ones cover event socks, padding and the guest
 * state given for null. Malformed documents must throw a FormatException instead of yielding a
 * state.
 */
namespace Tavrundle.Tests.State;

public sealed class StateDocumentTests : StateTest
{
    [Fact]
    public void A_document_fills_the_state()
    {
        var state = Load("""
            {"gsid":"p1","dn":"Zoë_Smith","email":"zoë@example.com","c":"120","hc":7,"el":50,"l":103,"op":2,"unknown":[{}],
             "g":{"s":1004,"fn":"Bob"},"wl":{"t":99},"stats":{"fg":3,"fr":4,"nr":5,"sm":6},"b":[{"g":8,"bn":[1,2]},{"g":9}],
             "sx":[{"s":1,"n":9},{"s":1,"n":2},{"s":1003,"n":3}],"prevPairs":100,"st":[{"s":105,"n":2}],"prevSets":10,
             "ev":[{"id":"été","ns":1,"np":[1,2,3,4,5]},{"ns":50},{"id":"","ns":50}]}
            """);

        // The underscore in the stored name becomes a space, and the first name is the part before
        // it.
        Assert.Equal(("p1", "Zoë Smith", "Zoë", "zoë@example.com"), (state.PlayerId, state.DisplayName, state.FirstName, state.Email));
        // Coins arrive as the string "120" and still load as a number.
        Assert.Equal((120, 7, 50, 2, 3), (state.Coins, state.Cash, state.EnergyLevel, state.Round, state.LevelInRound));
        Assert.Equal((false, true, false), (state.Options.GetMusicIsOn(), state.Options.GetSoundIsOn(), state.Options.GetShowRating()));
        Assert.Equal((1004, "Bob", 99, 8), (state.GiftSock, state.GiftFriendName, state.WishListTime, state.BotGift));
        Assert.Equal((3, 4, 5, 6), (state.WishesGranted, state.ReceivedFromFSM, state.NumReferrals, state.SockMonsterDays));
        // The later entry for sock 1 replaces the earlier one, so pairs are 100 + 2 + 3 = 105.
        // Sets are 10 + 2 = 12.
        Assert.Equal((105, 12, 2), (state.TotalPairs, state.TotalSets, state.GetNumSetsCollected(1005)));
        // The entries with a missing or empty id add nothing, or their 50 sets would show here.
        Assert.Equal((10, 1), (state.TotalEventPairs, state.TotalEventSets));
        // Only the first entry of "b" is used, and its bin is filled up with zeros to five places.
        Assert.Equal([1, 2, 0, 0, 0], state.BotBin);
    }

    [Fact]
    public void Loading_drops_event_socks_and_pads_the_line_and_the_bin()
    {
        var state = Load("""{"ln":[90001,99999,"4"],"bn":[90004,7,90002]}""");

        // 90001 is dropped to 0 in its own place, so the other socks keep their pegs, while 99999
        // stays. The string "4" is read as a number.
        Assert.Equal([0, 99999, 4, 0, 0, 0, 0, 0, 0, 0], state.GetLineList());
        Assert.Equal([0, 7, 0, 0, 0], state.BinList);
    }

    [Fact]
    public void No_document_gives_a_guest()
    {
        var state = Load(null);

        Assert.Equal((GameState.DefaultPlayerID, "Guest", 10, false), (state.PlayerId, state.DisplayName, state.LineLength, state.HasBot));
        Assert.Equal(FriendsModel.SortModeEnum.HighestFirst, state.SortMode);
    }

    /// <summary>
    /// Unlike null, an empty string is an error. The later cases are valid JSON with unfit values:
    /// text that is no number, six socks for a bin of five, a null sock and a fraction.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>Bad Gateway</html>")]
    [InlineData("[]")]
    [InlineData("""{"c":5""")]
    [InlineData("""{"ln":[1,"x"]}""")]
    [InlineData("""{"bn":[1,2,3,4,5,6]}""")]
    [InlineData("""{"b":[{"bn":[null]}]}""")]
    [InlineData("""{"ev":[{"id":"a","np":[1.5]}]}""")]
    public void A_bad_document_fails_the_load_rather_than_give_a_blank_state(string document) =>
        Assert.Throws<FormatException>(() => Load(document));
}
