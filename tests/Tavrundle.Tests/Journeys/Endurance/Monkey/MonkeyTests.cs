/*
 * Plays seeded random input from each Start and checks that the game stays usable and agrees with
 * its server. The players of a run share one server and one Random; each turn picks a player, lets
 * its Monkey act once and requires that no balance is negative. Every 250 inputs Check walks each
 * player home, compares client with server, cuts the connection and compares again after the
 * reconnect. A run that fails writes the last moves of each player.
 */
using System.Net.WebSockets;
using System.Text.RegularExpressions;
using Nakama;

namespace Tavrundle.Tests.Journeys;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int InputsBetweenChecks = 250;

    /// <summary>
    /// Keep this at InputsBetweenChecks or above, or Check never runs. The brief 250 gives one
    /// check, at the very last input, and the full 2500 gives ten.
    /// </summary>
    private static readonly int InputsInRun = LongRuns.Pick(brief: 250, full: 2500);

    /// <summary>The long form makes 200,000 inputs.</summary>
    public static MatrixTheoryData<Start, int> Runs => new(Enum.GetValues<Start>(), Enumerable.Range(1, LongRuns.Pick(brief: 1, full: 10)));

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_input_breaks_nothing(Start start, int seed)
    {
        using var server = new TestServer();
        // The start is added to a hundredfold seed so that runs differ: seed 2 with TenPegs, which
        // is 1, gives 201. One generator serves all players, so an extra draw anywhere changes
        // every later move of the run.
        var chance = new Random((seed * 100) + (int)start);
        var players = server.Launch(start).Select(game => (Game: game, Monkey: new Monkey(game, chance))).ToArray();
        Array.ForEach(players, player => ExpectRefusals(player.Game));
        try
        {
            for (var input = 1; input <= InputsInRun; input++)
            {
                var (game, monkey) = players[chance.Next(players.Length)];
                monkey.Act();
                game.Require(game.State is { Coins: >= 0, Cash: >= 0, EnergyLevel: >= 0 }, "The player is in debt.");
                if (input % InputsBetweenChecks == 0)
                {
                    Array.ForEach(players, player => Check(player.Game, player.Monkey));
                }
            }
        }
        catch
        {
            Array.ForEach(players, player => output.WriteLine($"Last moves:\n{player.Monkey.LastMoves}"));
            throw;
        }

        var seen = players.SelectMany(player => player.Monkey.Seen).Distinct().ToArray();
        output.WriteLine($"Seen: {string.Join(' ', seen)}");
        var requests = players.SelectMany(player => player.Game.Network.Requests);
        output.WriteLine($"Called: {string.Join(' ', requests.Select(request => request.Name).Distinct())}");
        foreach (var refusal in players.SelectMany(player => player.Game.LoggedErrors))
        {
            output.WriteLine($"Refused: {refusal.Message}");
        }

        Assert.True(seen.Length >= 5, "The monkey did not get around.");
    }

    /// <summary>
    /// An error that the game logs fails a test, so the refusals that random input may provoke are
    /// declared before the first input.
    /// </summary>
    private static void ExpectRefusals(TestGame game)
    {
        // The chat of a team that the player has only applied to, or has been evicted from.
        game.ExpectErrors<WebSocketException>("Invalid channel target");
        game.ExpectErrors<WebSocketException>("Must join channel");

        // A refused sign-in or link.
        game.ExpectErrors(error => error is ApiResponseException { StatusCode: >= 400 and < 500 }
            && Regex.IsMatch(error.StackTrace!, @"Nakama\.Client\.(Authenticate|Link)"));
    }

    private static void Check(TestGame game, Monkey monkey)
    {
        // GoHome also lets the game run until it is quiet. Compared in the middle of a move, the
        // two sides could differ without anything being wrong.
        monkey.GoHome();
        game.Require(game.Do(() => GameStateSyncService.Instance.IsInSync), "The game is offline and does not say so.");
        RequireAgreement(game, "before");

        // Kept from before the disconnect, so that the wait below ends only when another state has
        // taken its place. Without it the second comparison could look at the old state again.
        var stale = game.State;
        game.Complete(NakamaController.Instance.Disconnect);
        game.Do(Logins.Instance.Reconnect);
        game.RunUntil(() => game.State != stale);
        monkey.GoHome();
        RequireAgreement(game, "after");
    }

    // A swap is reported only with the next move, so the order on the line is left out. Energy regained is never reported.
    private static void RequireAgreement(TestGame game, string when)
    {
        var (held, stored) = (game.State, game.StateOnServer);
        // Both sides are written in the same order, so that one comparison of strings covers all
        // the values and the message can show them. A value added here needs its counterpart
        // below. Socks drops zeros and sorts, so a line of 7, 0, 3 counts as 3, 7.
        var onClient = game.Do(() => TestJson.Write(new object[]
        {
            held.Level, held.Coins, held.Cash, Socks(held.GetLineList()), Socks(held.BinList), held.GiftSock, held.TotalPairs,
            held.AchievementsGained, held.Avatar,
        }));
        var onServer = TestJson.Write(new object[]
        {
            stored.Level, stored.Coins, stored.Cash, Socks(stored.Line), Socks(stored.Bin), stored.Gift.Sock, stored.CountAllPairs(),
            stored.Achievements, stored.Avatar,
        });
        game.Require(onClient == onServer, $"The game and the server disagree {when} a sync:\n{onClient}\n{onServer}");

        var pegs = game.Hanging;
        // Here the order does matter. Take cuts the held line to the pegs shown, so socks held
        // beyond the last of them are not compared.
        game.Require(pegs.SequenceEqual(held.GetLineList().Take(pegs.Length)), $"The line shows {TestJson.Write(pegs)}, not {onClient}.");

        // A sign-in drops event socks on the client alone.
        static IEnumerable<int> Socks(IEnumerable<int> keys) => keys.Where(key => key != 0 && !SockDefinitions.IsEventSock(key)).Order();
    }
}
