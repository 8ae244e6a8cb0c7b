namespace Tavrundle.EmbeddedServer.Gameplay;

/// <summary>
/// The moves on the washing line. They report what the client has already done, and are believed: swaps and offline moves go
/// unreported, so checking them against the stored game would refuse honest play.
/// </summary>
internal static class LineFunctions
{
    public static JsonNode MakePair(Call call)
    {
        var sock = call.Body.Int("sockKey", min: 1);
        var total = call.Body.Int("pairTotal");
        call.State.Line = call.Body.Line();
        call.State.Coins = call.Body.Int("coins");
        if (!Socks.IsEventSock(sock))
        {
            call.State.SetPairs(sock, total);
        }
        else if (CurrentEventTally(call) is { } tally)
        {
            tally.Pairs[sock - Socks.FirstEventSock]++;
        }

        return call.Turn.Tournament.AwardPoint(call.Me);
    }

    public static JsonNode MakeSet(Call call)
    {
        var set = call.Body.Int("setKey", min: Socks.EventSet);
        var total = call.Body.Int("setTotal");
        call.State.Line = call.Body.Line();
        call.State.Coins = call.Body.Int("coins");
        if (set != Socks.EventSet)
        {
            call.State.SetSets(set, total);
        }
        else if (CurrentEventTally(call) is { } tally)
        {
            tally.Sets++;
        }

        return call.Turn.Tournament.AwardPoint(call.Me);
    }

    public static JsonNode DiscardSocks(Call call)
    {
        call.State.Line = call.Body.Line();
        call.State.Bin = call.Body.Bin();
        call.Turn.Friends.ShowBin(call.Me);
        return call.Turn.Tournament.AwardPoint(call.Me);
    }

    public static void EmptyBin(Call call)
    {
        call.State.Coins = call.Body.Int("coins");
        call.State.Cash = call.Body.Int("cash");
        call.State.EmptyBin();
        call.Turn.Friends.ShowBin(call.Me);
    }

    public static void UpdateLine(Call call)
    {
        call.State.Line = call.Body.Line();
        call.State.SetEnergy(call.Body.Int("energy"), call.Turn.Now);
    }

    public static void BuySock(Call call)
    {
        call.State.Line = call.Body.Line();
        call.State.Cash = call.Body.Int("cash");
    }

    public static void SaveBot(Call call)
    {
        var bot = new Bot
        {
            Enabled = call.Body.Int("enabled"),
            Gift = call.Body.Int("gift"),
            Bin = call.Body.Bin(),
            BinFilledTime = call.Body.Int("binSave"),
            GiftTime = call.Body.Int("giftSave"),
        };
        call.State.Bots = [bot];
        UpdateLine(call);
    }

    /// <summary>The client sends neither an event's id nor its totals, so the server counts them against its own calendar.</summary>
    private static EventTally? CurrentEventTally(Call call) =>
        call.Turn.Config.EventAt(call.Turn.Now) is { } eventId ? call.State.TallyOfEvent(eventId) : null;
}
