using System.Diagnostics;
using System.Text.Json.Nodes;
using Tavrundle.EmbeddedServer;

namespace Tavrundle.Dev;

/// <summary>
/// The embedded server over loopback HTTP, as the game reaches it. A player's moves, alone and while many clients guess a password with
/// nothing but the server key; then the requests of a game among a thousand players and among twenty thousand.
/// </summary>
internal static class ServerTrial
{
    private const int Guessers = 20;
    private static readonly TimeSpan AtRest = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan UnderGuesses = TimeSpan.FromSeconds(8);

    // The guessers' first answers come a tenth of a second or more after their first requests.
    private static readonly TimeSpan GuessersStart = TimeSpan.FromSeconds(1);

    private const string Address = "trial@example.com";

    public const int FewPlayers = 1000;
    public const int ManyPlayers = 20000;

    // The two crowds are visited in turn, each first in every other round, so that neither has the warmer process and whatever else
    // the machine does weighs on both alike. Each visit is to a team of its own, so there are fewer rounds than the few players' teams.
    private const int WarmUpRounds = 10;
    private const int Rounds = 60;
    private const int Seed = 1;

    // As the game sends them: it lists up to 100 notifications, and asks for the 100 records around the player or the team. Every
    // member of the crowd has two notifications or three.
    private const string Notifications = "/v2/notification?limit=100";
    private const int AroundOwner = 100;
    private const int FirstPage = 20;
    private const int TeamMates = Backstage.CrowdTeamSize - 1;

    /// <summary>In the order of a visit: a newcomer and a returning member sign in, and the member looks around and makes a pair.</summary>
    public static readonly CrowdLine[] Lines =
    [
        new("new_sign_in", (wire, visit) => wire.SignInByDevice(visit.NewcomerDevice), (_, reply) => (bool?)reply["created"] == true),
        new("returning_sign_in", ReturnOnDevice, (_, reply) => (bool?)reply["created"] == false),
        new("notifications", (wire, visit) => wire.Get(visit.Token, Notifications), (_, reply) => reply["notifications"]?.AsArray().Count > 1),
        new("friends", (wire, visit) => wire.Call(visit.Token, "GetFriends"), (_, reply) => reply.AsArray().Count == TeamMates),
        new(
            "first_page",
            (wire, visit) => wire.Get(visit.Token, $"/v2/leaderboard/-global?limit={FirstPage}"),
            (_, reply) => reply["records"]?.AsArray().Count == FirstPage),
        new(
            "around_owner",
            (wire, visit) => wire.Get(visit.Token, $"/v2/tournament/-global/owner/{visit.PlayerId}?limit={AroundOwner}"),
            (visit, reply) => HasRecordOf(reply, visit.PlayerId)),
        new(
            "teams_page",
            (wire, visit) => wire.Get(visit.Token, $"/v2/tournament/-teams/owner/{visit.TeamId}?limit={AroundOwner}"),
            (visit, reply) => HasRecordOf(reply, visit.TeamId)),
        new(
            "own_points",
            (wire, visit) => wire.Get(visit.Token, $"/v2/leaderboard/{visit.TeamId}?owner_ids={visit.PlayerId}&limit=1"),
            (_, reply) => (string?)reply["owner_records"]?[0]?["score"] == "1"),
        new("move", (wire, visit) => wire.Call(visit.Token, "MakePair", Pair(2)), (_, reply) => (int?)reply["tnmt_score"] == 2),
    ];

    public static int Measure(string folder) => Task.Run(() => MeasureAsync(folder)).GetAwaiter().GetResult();

    private static async Task<int> MeasureAsync(string folder)
    {
        await MeasureGuesses(Path.Combine(folder, "server"));
        await MeasureCrowds(folder);
        return 0;
    }

    private static async Task MeasureGuesses(string folder)
    {
        await using var server = await GameServer.StartAsync(new ServerOptions(folder));
        using var wire = new GameWire(server.Connection);

        var owner = await SignIn(wire, "the-device-of-the-account-owner");
        await wire.Post(owner, "/v2/account/link/email", new JsonObject { ["email"] = Address, ["password"] = "correct horse" });
        var mover = await SignIn(wire, "the-device-of-the-mover");

        Figures.Print("moves_at_rest_median_ms", await MoveFor(AtRest));

        using var stop = new CancellationTokenSource();
        var guesses = 0;
        var guessing = Enumerable.Range(0, Guessers).Select(_ => Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                await wire.TrySignInByEmail(Address, "a wrong guess");
                Interlocked.Increment(ref guesses);
            }
        })).ToList();
        await Task.Delay(GuessersStart);
        var (guessesBefore, watch) = (guesses, Stopwatch.StartNew());
        Figures.Print("moves_under_guesses_median_ms", await MoveFor(UnderGuesses));
        Figures.Print("guesses_per_second", (guesses - guessesBefore) / watch.Elapsed.TotalSeconds);
        await stop.CancelAsync();
        await Task.WhenAll(guessing);

        async Task<double> MoveFor(TimeSpan time)
        {
            var (times, watch, number) = (new List<double>(), Stopwatch.StartNew(), 0);
            while (watch.Elapsed < time)
            {
                number++;
                times.Add((await wire.Call(mover, "MakePair", Pair(number))).Milliseconds);
            }

            return Figures.Percentile(times, 50);
        }
    }

    /// <summary>The median of each line among few players and among many, in one process.</summary>
    private static async Task MeasureCrowds(string folder)
    {
        await using var few = await CrowdServer.Start(Path.Combine(folder, "few"), FewPlayers, Seed);
        await using var many = await CrowdServer.Start(Path.Combine(folder, "many"), ManyPlayers, Seed);
        CrowdServer[] crowds = [few, many];
        foreach (var crowd in crowds)
        {
            Figures.Print($"crowd_fill_at_{crowd.Players}_s", crowd.FillTime.TotalSeconds);
        }

        for (var round = 0; round < WarmUpRounds + Rounds; round++)
        {
            CrowdServer[] order = round % 2 == 0 ? [few, many] : [many, few];
            foreach (var crowd in order)
            {
                await Visit(crowd, record: round >= WarmUpRounds);
            }
        }

        foreach (var line in Lines)
        {
            foreach (var crowd in crowds)
            {
                Figures.Print($"{line.Name}_at_{crowd.Players}_ms", Figures.Percentile(crowd.Times[line.Name], 50));
            }
        }
    }

    /// <summary>An answer that a member of the crowd would not get ends the trial, as its time would say nothing.</summary>
    private static async Task Visit(CrowdServer crowd, bool record)
    {
        var visit = crowd.NextVisit();
        foreach (var line in Lines)
        {
            var answer = await line.Send(crowd.Wire, visit);
            if (!line.Holds(visit, answer.Json))
            {
                throw new InvalidOperationException($"Among {crowd.Players} players, '{line.Name}' was answered {answer.Text}");
            }

            if (record)
            {
                crowd.Times.TryAdd(line.Name, []);
                crowd.Times[line.Name].Add(answer.Milliseconds);
            }
        }
    }

    private static async Task<Answer> ReturnOnDevice(GameWire wire, CrowdVisit visit)
    {
        var answer = await wire.SignInByDevice(visit.DeviceId);
        visit.Token = (string)answer.Json["token"]!;
        return answer;
    }

    private static async Task<string> SignIn(GameWire wire, string deviceId) =>
        (string)(await wire.SignInByDevice(deviceId)).Json["token"]!;

    /// <summary>The report of a pair of the first sock, the player's pair of that sock of the number given.</summary>
    private static JsonObject Pair(int number) => new()
    {
        ["line"] = new JsonArray([.. Enumerable.Range(0, 10).Select(_ => JsonValue.Create(1))]),
        ["sockKey"] = 1,
        ["coins"] = number,
        ["pairTotal"] = number,
        ["totalPairs"] = number,
    };

    private static bool HasRecordOf(JsonNode reply, string ownerId) =>
        reply["records"]?.AsArray().Any(record => (string?)record!["owner_id"] == ownerId) == true;
}
