using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Tavrundle.EmbeddedServer;

namespace Tavrundle.Dev;

/// <summary>
/// The embedded server under one bad client, over loopback HTTP as the game reaches it. A player's moves, alone and while many
/// clients guess a password with nothing but the server key; then a new player's sign-in among a thousand players and among six
/// thousand.
/// </summary>
internal static class ServerTrial
{
    private const int Guessers = 20;
    private static readonly TimeSpan AtRest = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan UnderGuesses = TimeSpan.FromSeconds(8);

    // The guessers' first answers come a tenth of a second or more after their first requests.
    private static readonly TimeSpan GuessersStart = TimeSpan.FromSeconds(1);

    private const int FewPlayers = 1000;
    private const int ManyPlayers = 6000;
    // A sign-in takes about half a millisecond, and the median of a few dozen moves by a tenth of one from run to run.
    private const int SignInsMeasured = 200;

    private const string Address = "trial@example.com";

    public static int Measure(string folder) => Task.Run(() => MeasureAsync(folder)).GetAwaiter().GetResult();

    private static async Task<int> MeasureAsync(string folder)
    {
        await using var server = await GameServer.StartAsync(new ServerOptions(Path.Combine(folder, "server")));
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Connection.Address };
        var serverKey = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{server.Connection.ServerKey}:"));

        var owner = await SignInByDevice(http, serverKey, "the-device-of-the-account-owner");
        await Send(http, owner, "/v2/account/link/email", Json(new JsonObject { ["email"] = Address, ["password"] = "correct horse" }));
        var mover = await SignInByDevice(http, serverKey, "the-device-of-the-mover");

        Figures.Print("moves_at_rest_median_ms", await MoveFor(AtRest));

        using var stop = new CancellationTokenSource();
        var guesses = 0;
        var guessing = Enumerable.Range(0, Guessers).Select(_ => Task.Run(async () =>
        {
            var wrong = Json(new JsonObject { ["email"] = Address, ["password"] = "a wrong guess" });
            while (!stop.IsCancellationRequested)
            {
                using var answer = await Post(http, "/v2/account/authenticate/email", new("Basic", serverKey), wrong);
                Interlocked.Increment(ref guesses);
            }
        })).ToList();
        await Task.Delay(GuessersStart);
        var (guessesBefore, watch) = (guesses, Stopwatch.StartNew());
        Figures.Print("moves_under_guesses_median_ms", await MoveFor(UnderGuesses));
        Figures.Print("guesses_per_second", (guesses - guessesBefore) / watch.Elapsed.TotalSeconds);
        await stop.CancelAsync();
        await Task.WhenAll(guessing);

        AddPlayers(server, FewPlayers);
        Figures.Print($"sign_in_at_{FewPlayers}_ms", await MeasureSignIns(http, serverKey, "few"));
        AddPlayers(server, ManyPlayers);
        Figures.Print($"sign_in_at_{ManyPlayers}_ms", await MeasureSignIns(http, serverKey, "many"));
        return 0;

        async Task<double> MoveFor(TimeSpan time)
        {
            var (times, watch, number) = (new List<double>(), Stopwatch.StartNew(), 0);
            while (watch.Elapsed < time)
            {
                number++;
                var pair = new JsonObject
                {
                    ["line"] = new JsonArray([.. Enumerable.Range(0, 10).Select(_ => JsonValue.Create(1))]),
                    ["sockKey"] = 1,
                    ["coins"] = number,
                    ["pairTotal"] = number,
                    ["totalPairs"] = number,
                };
                var began = Stopwatch.GetTimestamp();
                await Send(http, mover, "/v2/rpc/MakePair", Json(JsonValue.Create(Json(pair))));
                times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }

            return Figures.Percentile(times, 50);
        }
    }

    /// <summary>Brings the server's players up to the number given, as new guests on devices of their own.</summary>
    private static void AddPlayers(GameServer server, int count)
    {
        for (var number = server.Backstage.CountPlayers(); number < count; number++)
        {
            server.Backstage.PlayerOfDevice($"the-device-of-guest-{number}");
        }
    }

    /// <summary>The median of some new players' first sign-ins.</summary>
    private static async Task<double> MeasureSignIns(HttpClient http, string serverKey, string crowd)
    {
        var times = new List<double>();
        for (var number = 0; number < SignInsMeasured; number++)
        {
            var began = Stopwatch.GetTimestamp();
            await SignInByDevice(http, serverKey, $"the-device-of-newcomer-{number}-among-{crowd}");
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return Figures.Percentile(times, 50);
    }

    private static async Task<string> SignInByDevice(HttpClient http, string serverKey, string deviceId)
    {
        var body = Json(new JsonObject { ["id"] = deviceId });
        using var answer = await Post(http, "/v2/account/authenticate/device?create=true", new("Basic", serverKey), body);
        answer.EnsureSuccessStatusCode();
        return (string)JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["token"]!;
    }

    private static async Task Send(HttpClient http, string token, string path, string body)
    {
        using var answer = await Post(http, path, new("Bearer", token), body);
        answer.EnsureSuccessStatusCode();
    }

    private static async Task<HttpResponseMessage> Post(HttpClient http, string path, AuthenticationHeaderValue authorization, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body) };
        request.Headers.Authorization = authorization;
        return await http.SendAsync(request);
    }

    private static string Json(JsonNode? node) => node!.ToJsonString();
}
