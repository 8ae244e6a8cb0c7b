/*
 * Prepares the server and the devices with which a random run begins. Launch founds two teams,
 * sets up an event if the start asks for one, seeds the stored state of one or two devices, and
 * only then starts the games, returning them at their splash screens. The seeds are delegates that
 * change a PlayerState; where they are chained, the later one adjusts what the earlier one set.
 */
using Tavrundle.EmbeddedServer.Players;
using Tavrundle.EmbeddedServer.Teams;

namespace Tavrundle.Tests.Journeys;

/// <summary>Sets the scene for each <see cref="Start"/>.</summary>
internal static class Starts
{
    /// <summary>
    /// HasEverythingOf counts this many keys upwards from the first sock of a round, so it relies
    /// on the keys of a round having no gaps.
    /// </summary>
    private const int SocksInRound = Levels.MAX_LEVEL_ON_ROUND * SockDefinitions.SOCKS_PER_LEVEL;
    private const int SetsInRound = 110;

    /// <summary>The player's game, and that of the team mate if there is one. Other players have teams to find.</summary>
    public static TestGame[] Launch(this TestServer server, Start start)
    {
        server.Backstage.FoundTeam(server.AddBystander("Olga"), TestTeams.Soxers with { Name = "Open Toes", Tag = "TOE" });
        server.Backstage.FoundTeam(server.AddBystander("Carl"), TestTeams.Soxers with { Name = "Heels", Tag = "HEL", IsOpen = false });
        if (start == Start.EventRunning)
        {
            // The event is timed by the server's clock, not the machine's, and is in place before
            // any device launches.
            server.Backstage.SetConfig(TestEvents.Config(server.Time.GetUtcNow().ToUnixTimeSeconds(), chance: 40));
        }

        // The last arm serves TeamWithMate, but a Start added without an arm of its own would end
        // up there too.
        TestDevice[] devices = start switch
        {
            Start.NewPlayer => [server.AddDevice()],
            Start.TenPegs => [server.AddDevice().Seed(NearlyDoneWith(level: 6))],
            Start.NoMoveLeft => [server.AddDevice().Seed(FriendlyPlay.ReadyToPost).Seed(state =>
            {
                (state.Level, state.Coins) = (4, 0);
                state.SetEnergy(12, server.Time.GetUtcNow().ToUnixTimeSeconds());
            })],
            Start.OpenPlay =>
                [server.AddDevice().Seed(HasEverythingOf(round: 1)).Seed(state => state.Level = Levels.GetEndOpenPlayLevelForRound(1))],
            Start.LateRound => [server.AddDevice().Seed(HasEverythingOf(Levels.MAX_ROUND)).Seed(NearlyDoneWith(level: 1000))],
            Start.EventRunning => [server.AddDevice().Seed(NearlyDoneWith(level: 8))],
            Start.EmailAccount => [server.AddSignedInDevice("Ann").Seed(NearlyDoneWith(level: 12))],
            _ => server.AddTeam(),
        };
        // Each game reaches its splash screen before the next device is launched.
        return [.. devices.Select(device => device.Launch().WaitForSplash())];
    }

    /// <summary>Ann owns the team and Bob is in it; Cleo is a member who is away, and Dan has applied.</summary>
    public static TestDevice[] AddTeam(this TestServer server)
    {
        var (ann, bob) = (server.AddSignedInDevice("Ann"), server.AddSignedInDevice("Bob"));
        var cleo = server.AddBystander("Cleo", state => (state.Level, state.Bin) = (7, [1, 5, 7, 12, 20]));
        var team = server.Backstage.FoundTeam(ann.GuestId, TestTeams.Soxers);
        server.Backstage.AddMember(team, server.AddBystander("Dan"), Rank.Applicant);
        // Bob and Cleo each become a friend of Ann, not of each other. Dan is left out of this
        // loop, so he has neither friendship nor points.
        foreach (var mate in (string[])[bob.GuestId, cleo])
        {
            server.Backstage.AddMember(team, mate, Rank.Member);
            server.Backstage.Befriend(ann.GuestId, mate);
            server.Backstage.AwardPoints(mate, 3);
        }

        return [ann.Seed(NearlyDoneWith(level: 7)), bob.Seed(FriendlyPlay.ReadyToPost).Seed(state => state.Level = 4)];
    }

    /// <summary>
    /// Leaves the player a single pair short of the level's count. If the level needs 5 pairs of
    /// each sock, number 0 gets 4 and the others get 5, and the missing pair hangs ready on the
    /// first two pegs.
    /// </summary>
    private static Action<PlayerState> NearlyDoneWith(int level) => state =>
    {
        (state.Level, state.Coins, state.Cash) = (level, 600, 25);
        for (var number = 0; number < SockDefinitions.SOCKS_PER_LEVEL; number++)
        {
            state.SetPairs(Levels.GetSockKeyFromLevelAndNumber(level, number), Levels.SocksNeededAtLevel(level) - (number == 0 ? 1 : 0));
        }

        state.Line[0] = state.Line[1] = Levels.GetSockKeyFromLevelAndNumber(level, 0);
    };

    /// <summary>
    /// Gives 60 pairs of each sock in the round and one of each set, but leaves Level alone, so the
    /// callers add it in a second seed.
    /// </summary>
    private static Action<PlayerState> HasEverythingOf(int round) => state =>
    {
        (state.Coins, state.Cash) = (3000, 40);
        foreach (var sock in Enumerable.Range(SockDefinitions.MinSockKey(round), SocksInRound))
        {
            state.SetPairs(sock, 60);
        }

        foreach (var set in Enumerable.Range(0, SetsInRound))
        {
            state.SetSets(SetDefinitions.GetSetKey(set, round), 1);
        }
    };
}
