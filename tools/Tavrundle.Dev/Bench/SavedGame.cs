/*
 * Builds the saved state of a trial by running the embedded server on the data folder and editing
 * players through its backstage. Write signs the main player in first, because the team, the
 * friends and the chat all hang on that player's id. Friends are then added one by one, and the
 * earliest of them also join the team. The server is stopped before Write returns, so it no longer
 * runs on the folder when a trial starts.
 */
using Tavrundle.Desktop.Device;
using Tavrundle.EmbeddedServer;
using Tavrundle.EmbeddedServer.Players;
using Tavrundle.EmbeddedServer.Teams;

namespace Tavrundle.Dev;

/// <summary>Fills a data folder for a trial: a signed-in player on ten pegs, with friends and a team.</summary>
internal static class SavedGame
{
    private const int Level = 20;
    private const int TeamMates = 15;

    public static void Write(string folder, Trial trial)
    {
        var data = new DataFolder(folder);
        var server = RealTime.Wait(() => GameServer.StartAsync(new ServerOptions(data.OpenServer())));
        var backstage = server.Backstage;
        var player = SignIn(data, backstage);
        backstage.EditState(player, state => Furnish(state, onePairFromLevelUp: trial == Trial.Tour));

        var team = backstage.FoundTeam(player, TestTeams.Soxers);
        // The long list gets 500 friends and other trials 20. In both cases numbers 0 to 14 become
        // team mates, each awarded as many points as its number, so the first has 0 and the last
        // 14.
        for (var number = 0; number < (trial == Trial.LongList ? 500 : 20); number++)
        {
            var friend = AddFriend(backstage, player, number);
            if (number < TeamMates)
            {
                backstage.AddMember(team, friend, Rank.Member);
                backstage.AwardPoints(friend, number);
                var line = new { message = $"Has anybody seen sock {number}?", senderName = "Bob", type = "normal" };
                backstage.PostChat(team, friend, TestJson.Write(line));
            }
        }

        RealTime.Wait(() => server.DisposeAsync().AsTask());
    }

    /// <summary>
    /// Stores the sign-in settings in the trial's profile, then gives the same settings to a bare
    /// game so that its games service supplies the access code. Linking that code to a new player
    /// ties the server's account to what the profile holds.
    /// </summary>
    private static string SignIn(DataFolder data, Backstage backstage)
    {
        var settings = DeviceSettingsFile.Open(data.OpenProfile(TrialFolder.Profile), new MemoryLog(), Console.Error);
        settings.SetInt($"LoginInWith{Logins.GOOGLE_PLAY}", 1);
        settings.SetString("TestSignIn Google Play Games", "Ann");
        var device = new BareGame(platform: services => services with { Settings = settings });
        var player = backstage.PlayerOfDevice(Guid.NewGuid().ToString());
        backstage.LinkGoogle(player, device.Context.Platform.GamesServices.RequestServerSideAccess().GetAwaiter().GetResult());
        return player;
    }

    private static void Furnish(PlayerState state, bool onePairFromLevelUp)
    {
        var numbers = Enumerable.Range(0, SockDefinitions.SOCKS_PER_LEVEL);
        int[] socks = [.. numbers.Select(number => Levels.GetSockKeyFromLevelAndNumber(Level, number))];
        (state.DisplayName, state.Developer, state.Level, state.Coins, state.Cash) = ("Ann", 1, Level, 5000, 100);
        // Ten pegs with two matches among them: the level's first sock hangs on the first two, and
        // sock 21 appears twice further along.
        state.Line = [socks[0], socks[0], socks[1], socks[2], 6, 8, 21, 17, 21, 29];
        state.Bots = [new Bot { Enabled = 1 }];
        state.LastSockMonsterTime = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        if (onePairFromLevelUp)
        {
            // Each sock of the level has its full count of pairs except the first, which is one
            // short. As that sock hangs twice on the line, pairing it supplies the last pair
            // needed.
            state.Pairs = [.. socks.Select(key => new Tally(key, Levels.SocksNeededAtLevel(Level) - (key == socks[0] ? 1 : 0)))];
        }
    }

    // No two rows look alike.
    private static string AddFriend(Backstage backstage, string player, int number)
    {
        var friend = backstage.PlayerOfDevice(Guid.NewGuid().ToString());
        backstage.EditState(friend, state =>
        {
            (state.DisplayName, state.Avatar, state.Level) = ($"Friend_{number}", 1 + (number % 30), 1 + (number % 40));
            // Bins hold keys from 101 to 500, and each friend starts five further on: friend 0 at
            // 101, friend 1 at 106. Friend 80 starts at 101 again, but differs from friend 0 in
            // name and avatar.
            state.Bin = [.. Enumerable.Range(0, state.Bin.Length).Select(slot => 101 + (((number * 5) + slot) % 400))];
            state.LastPlayed = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        });
        backstage.Befriend(player, friend);
        return friend;
    }
}
