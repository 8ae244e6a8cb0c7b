using System.Diagnostics;
using Tavrundle.EmbeddedServer;

namespace Tavrundle.Dev;

/// <summary>
/// An embedded server filled with a crowd. Its teams are visited in an order drawn with a fixed seed, each once, by one of their
/// members drawn alike: so the players who make the requests stand anywhere on the boards, and none has moved before.
/// </summary>
internal sealed class CrowdServer : IAsyncDisposable
{
    private readonly GameServer _server;
    private readonly Queue<CrowdVisit> _visits;

    private CrowdServer(GameServer server, int players, TimeSpan fillTime, IEnumerable<CrowdVisit> visits)
    {
        _server = server;
        Players = players;
        FillTime = fillTime;
        Wire = new GameWire(server.Connection);
        _visits = new(visits);
    }

    public int Players { get; }

    public TimeSpan FillTime { get; }

    public GameWire Wire { get; }

    /// <summary>The times of each line of the trial.</summary>
    public Dictionary<string, List<double>> Times { get; } = [];

    public static async Task<CrowdServer> Start(string folder, int players, int seed)
    {
        var server = await GameServer.StartAsync(new ServerOptions(folder));
        var began = Stopwatch.GetTimestamp();
        var crowd = server.Backstage.FillCrowd(players);
        var fillTime = Stopwatch.GetElapsedTime(began);

        var random = new Random(seed);
        var teams = crowd.GroupBy(member => member.TeamId).Select(team => team.ToArray()).ToArray();
        random.Shuffle(teams);
        var visits = teams.Select((team, number) =>
        {
            var (deviceId, playerId, teamId) = team[random.Next(team.Length)];
            return new CrowdVisit(deviceId, playerId, teamId, NewcomerDevice: $"the-device-of-newcomer-{number}");
        }).ToList();
        return new CrowdServer(server, players, fillTime, visits);
    }

    public CrowdVisit NextVisit() =>
        _visits.TryDequeue(out var visit) ? visit : throw new InvalidOperationException("Every team of the crowd has been visited.");

    public async ValueTask DisposeAsync()
    {
        Wire.Dispose();
        await _server.DisposeAsync();
    }
}
