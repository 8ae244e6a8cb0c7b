/*
 * Lets two friends play by themselves against one server and breaks Ann's connection over and over
 * while a prize, a wished sock and a purchase are under way. The totals cash and wishes grow with
 * each cut, and after the recovery client and server must hold exactly these. A lost payment makes
 * a wait run out, and a double one fails the equality. The kinds of outage take turns, and a fixed
 * seed sets the pauses.
 */
namespace Tavrundle.Tests.Journeys;

/// <summary>Two friends on auto-play, while one of them keeps losing the connection with rewards and purchases on their way.</summary>
public sealed class OutageRunTests(ITestOutputHelper output)
{
    // So far ahead that auto-play never finds a pair of it.
    private const int WishedSock = 400;

    /// <summary>
    /// The two socket faults have nothing to undo at their end, so getting back is left to the game
    /// alone.
    /// </summary>
    private static readonly (Action<TestGame> Begin, Action<TestGame> End)[] Outages =
    [
        (game => game.Network.Cut(), game => game.Network.Mend()),
        (game => game.Network.Fail(TestNetwork.Everything, Fault.Refused), game => game.Network.Mend()),
        (game => game.Network.Fail(TestNetwork.Everything, Fault.ServerError), game => game.Network.Mend()),
        (game => game.Network.BreakSocket(), _ => { }),
        (game => game.Network.SilenceSocket(), _ => { }),
        (game => game.Server.Stop(), game => game.Server.Start()),
    ];

    [Fact]
    public void The_game_always_recovers_and_pays_every_reward_and_purchase_exactly_once()
    {
        // The brief run meets each outage twice: 2 * 6 = 12 cuts.
        var (cuts, random) = (LongRuns.Pick(brief: 2 * Outages.Length, full: 100), new Random(7));
        using var server = new TestServer();
        var (ann, bob) = (AutoPlaying(server, "Ann"), AutoPlaying(server, "Bob"));
        server.Backstage.Befriend(ann.PlayerId, bob.PlayerId);
        ann.ReloadFriends();
        bob.ReloadFriends();
        var (cash, wishes) = (0, 0);

        for (var cut = 0; cut < cuts; cut++)
        {
            // The amounts sent must match the totals: 1000 here and 10 for the purchase make 1010
            // after the first cut and 2020 after the second.
            ann.Notify((int)InboxItem.InboxItemType.TourneyPrize, """{"t":"hc","p":1000,"rank":4}""");
            ann.Notify((int)InboxItem.InboxItemType.FSM, $$"""{"senderName":"Bob","requestType":1,"key":{{WishedSock}}}""");
            (cash, wishes) = (cash + 1000, wishes + 1);
            // Not awaited, because the purchase still needs its Buy button, which is tapped only
            // once the outage has begun.
            ann.Do(() => PaymentManager.Instance.Purchase("msc10").Forget());
            var buy = ann.Find("StandIn Buy");
            ann.Run(random.NextSingle());

            var (begin, end) = Outages[cut % Outages.Length];
            begin(ann);
            ann.Run(random.NextSingle());
            ann.Tap(buy);
            cash += 10;
            ann.Run(random.NextSingle() * 5);
            end(ann);

            ann.RunUntil(
                () => IsBack(ann) && IsBack(bob) && ann.StateOnServer.Cash >= cash, seconds: 90, what: $"the recovery from cut {cut}");
            ann.RunUntil(() => ann.State.GetNumPairsCollected(WishedSock) >= wishes, what: $"the wish of cut {cut}");
            // The waits above accept too much as well as enough. These two seconds give a second
            // payment time to arrive, so that the equalities below can catch it.
            ann.Run(2);
            var stored = ann.StateOnServer;
            Assert.Equal((cash, cash), (ann.State.Cash, stored.Cash));
            Assert.Equal(wishes, stored.Pairs.Single(tally => tally.Key == WishedSock).Count);
        }

        // Shows that auto-play did make moves, without which the run would prove little.
        Assert.NotEmpty(ann.Network.Sent("UpdateLine"));
        output.WriteLine($"{cuts} cuts; {ann.Network.Sent("GetAccountDetailsForPlayer").Length} state requests; level {ann.State.Level}");
    }

    private static TestGame AutoPlaying(TestServer server, string name)
    {
        // With these, auto-play never spends sock cash.
        var game = server.AddDevice(name)
            .Playing(level: 6, state: state => (state.Developer, state.Coins, state.Energy) = (1, 1_000_000, 9999));
        game.Network.HasFailed = true;
        game.Do(() => AutoPilot.Instance.Enabled = true);
        return game;
    }

    /// <summary>
    /// Exactly one socket is wanted: with 0 the game has not reconnected, and with 2 the server
    /// still holds an old one.
    /// </summary>
    private static bool IsBack(TestGame game) => game.Do(() => GameStateSyncService.Instance.IsInSync) && game.SocketsOnServer == 1;
}
