/*
 * Tries how a server starts, stops, hands over and copes with ports or files that it cannot use.
 * Two LocalServer objects with the same options act as two game windows sharing a folder:
 * GetConnectionAsync settles who hosts, and disposing the host lets the other take its place.
 * ServerRig supplies the folder, log and clients, and may be used without starting its own server.
 * The failure tests judge by the exception, the log or the bytes left on disk.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Tavrundle.EmbeddedServer;
using Tavrundle.EmbeddedServer.Hosting;
using static Tavrundle.Tests.EmbeddedServer.WireAssert;

namespace Tavrundle.Tests.EmbeddedServer;

/// <summary>These tests free a port and expect it back, so no other test may be taking ports meanwhile.</summary>
[CollectionDefinition(nameof(HostingTests), DisableParallelization = true)]
[Collection(nameof(HostingTests))]
public sealed class HostingTests
{
    [Fact]
    public async Task A_restart_loses_nothing()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann", "Bob");
        await players[0].MakePair(7);
        await players[1].Call("RewardReferrer", new { referrer = players[0].Id });
        var (connection, state) = (rig.Connection, await players[0].State());

        await rig.Restart();

        Assert.Equal(connection, rig.Connection);
        // Connects with the session from before the restart, because a game that is still running
        // must be able to go on without a new sign-in.
        var ann = await rig.Connect(players[0].Session);
        Assert.Equal(state.ToJsonString(), (await ann.State()).ToJsonString());
        Assert.Equal("Ann:0 Bob:2", await ann.Ranks(teamId));
        Assert.Single(await ann.Inbox());
        Assert.Single((await rig.Client.ListChannelMessagesAsync(ann.Session, (await ann.JoinChat(teamId)).Id, 50)).Messages);
    }

    [Fact]
    public async Task What_was_answered_is_in_the_files_that_a_killed_server_would_leave()
    {
        await using var rig = await ServerRig.Start();
        // Not started yet: its folder has to receive the copied files before Restart opens them.
        await using var survivor = new ServerRig();
        var ann = await rig.Player("Ann");

        await ann.MakePair(7);
        // The first server is still running, so the files lack the tidying of an orderly stop. The
        // write-ahead log must come along, since SQLite may hold a committed change there that is
        // not yet in `game.db`.
        foreach (var file in new[] { "game.db", "game.db-wal" })
        {
            // The server has the file open, so the sharing mode must allow for its writing.
            await using var source = File.Open(rig.PathOf(file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            await using var copy = File.Create(survivor.PathOf(file));
            await source.CopyToAsync(copy);
        }

        await survivor.Restart();
        Has("{'sx':[{'s':7,'n':1}]}", await (await survivor.Connect(ann.Session)).State());
    }

    [Fact]
    public async Task One_window_hosts_and_another_takes_over_on_the_same_port()
    {
        await using var rig = new ServerRig();
        // Counts log lines. The wait of zero takes up one that the host has already logged; the
        // later wait needs a further line, which comes when the guest takes over.
        using var listening = new SemaphoreSlim(0);
        var options = rig.Options with { Log = _ => listening.Release() };
        await using var one = LocalServer.Start(options);
        await using var other = LocalServer.Start(options);

        // Either window may win the race to host, so the test asks which did. Distinct leaves a
        // single connection when both were given the same.
        var connection = Assert.Single((await Task.WhenAll(one.GetConnectionAsync(), other.GetConnectionAsync())).Distinct());
        var (host, guest) = one.IsHost ? (one, other) : (other, one);
        Assert.False(guest.IsHost);
        Assert.True(await listening.WaitAsync(0));
        var session = await rig.ClientOf(connection).AuthenticateDeviceAsync(ServerRig.DeviceOf("Ann"));

        // The `await using` above disposes this object once more at the end, so a second
        // DisposeAsync has to be harmless.
        await host.DisposeAsync();

        Assert.True(await listening.WaitAsync(ServerRig.Patience));
        // Uses the old connection and session, since port and keys must outlive the host for
        // running games to carry on.
        await rig.ClientOf(connection).RpcAsync(session, "PingServer", "{}");
        Assert.Equal(connection, await guest.GetConnectionAsync());
        Assert.True(guest.IsHost);
    }

    [Fact]
    public async Task A_port_taken_by_a_stranger_is_given_up_for_a_new_one()
    {
        await using var rig = await ServerRig.Start();
        var old = rig.Connection;
        await rig.Stop();
        // Holds the very port that the folder's connection names. The new host's connection is
        // awaited before the guest starts, so the guest must find the new port; everything else in
        // the connection has to stay as it was.
        using var stranger = new TcpListener(IPAddress.Loopback, old.Port);
        stranger.Start();

        await using var host = LocalServer.Start(rig.Options);
        var moved = await host.GetConnectionAsync();
        await using var guest = LocalServer.Start(rig.Options);

        Assert.NotEqual(old.Port, moved.Port);
        Assert.Equal(old with { Port = moved.Port }, await guest.GetConnectionAsync());
    }

    [Fact]
    public async Task A_joining_window_does_not_take_another_folders_server_for_its_own()
    {
        await using var rig = await ServerRig.Start();
        await using var other = new ServerRig();
        var folder = new ServerFolder(other.Options.Folder);
        // The file leads to a server that does run, but names another key, so an answer on that
        // port is not proof enough.
        ConnectionFile.Write(folder, rig.Connection with { ServerKey = "the other folder's key" });

        Assert.Null(await HostProbe.FindAsync(folder));
    }

    [Fact]
    public async Task A_joining_window_can_mark_its_own_player_a_developer()
    {
        await using var rig = new ServerRig();
        await using var host = LocalServer.Start(rig.Options);
        var plain = await host.GetConnectionAsync();
        await using var guest = LocalServer.Start(rig.Options);

        // The order matters: Ann is marked through the developer connection first, and the plain
        // one must then still show the mark. Bob, who came by the plain one, stays at 0.
        Has("{'developer':1}", await StateOf("Ann", (await guest.GetConnectionAsync()).AsDeveloper()));
        Has("{'developer':1}", await StateOf("Ann", plain));
        Has("{'developer':0}", await StateOf("Bob", plain));

        async Task<JsonNode> StateOf(string name, ServerConnection connection)
        {
            var client = rig.ClientOf(connection);
            return await new WirePlayer(client, await client.AuthenticateDeviceAsync(ServerRig.DeviceOf(name))).State();
        }
    }

    /// <summary>
    /// The first row spoils SQLite's 100-byte header, the second the third page of a file with
    /// 4096-byte pages. The last changes the four bytes at offset 60, where SQLite keeps
    /// `user_version`, so the file still opens but carries a foreign version number.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "is damaged")]
    [InlineData(8192, 4096, "is damaged")]
    [InlineData(60, 4, "was not written by this version")]
    public async Task A_database_that_cannot_be_trusted_is_reported_and_left_untouched(int offset, int length, string reason)
    {
        await using var rig = await ServerRig.Start();
        await rig.Player("Ann");
        await rig.Stop();
        var bytes = File.ReadAllBytes(rig.PathOf("game.db"));
        Array.Fill(bytes, (byte)0x5A, offset, length);
        File.WriteAllBytes(rig.PathOf("game.db"), bytes);

        await using var server = LocalServer.Start(rig.Options);
        var error = await Assert.ThrowsAsync<ServerStartException>(server.GetConnectionAsync);

        Assert.Contains(reason, error.Message);
        Assert.Contains(rig.PathOf("game.db"), error.Message);
        Assert.DoesNotContain('\n', error.Message);
        // Disposed before the log is searched, so that a line logged while shutting down would be
        // found too.
        await server.DisposeAsync();
        Assert.DoesNotContain(rig.Log, line => line.Contains(error.Message, StringComparison.Ordinal));
        Assert.Equal(bytes, File.ReadAllBytes(rig.PathOf("game.db")));
    }

    [Fact]
    public async Task A_database_that_cannot_be_written_stops_the_start_and_is_named()
    {
        await using var rig = await ServerRig.Start();
        await rig.Player("Ann");
        await rig.Stop();
        var bytes = File.ReadAllBytes(rig.PathOf("game.db"));
        // The rig's first start has already logged that it listens, so the check at the end skips
        // the lines up to here.
        var log = rig.Log.Count;

        using (new UnwritableFile(rig.PathOf("game.db")))
        {
            await using var server = LocalServer.Start(rig.Options);
            var error = await Assert.ThrowsAsync<ServerStartException>(server.GetConnectionAsync);

            Assert.Contains($"{rig.PathOf("game.db")} cannot be written", error.Message);
            Assert.DoesNotContain('\n', error.Message);

            // Whoever asked is told; the same sentence in the log would be printed twice by a server run alone.
            await server.DisposeAsync();
            Assert.DoesNotContain(rig.Log, line => line.Contains("cannot be written", StringComparison.Ordinal));
        }

        Assert.DoesNotContain(rig.Log.Skip(log), line => line.Contains("listens"));
        Assert.Equal(bytes, File.ReadAllBytes(rig.PathOf("game.db")));
    }

    [Fact]
    public async Task A_window_that_cannot_take_over_says_why_in_its_log_once()
    {
        await using var rig = new ServerRig();
        using var logged = new SemaphoreSlim(0);
        // The line is queued before the release, so whoever is woken finds it. The loop below
        // looks first and then waits; a line logged in between leaves a permit, and the wait
        // returns at once.
        var options = rig.Options with { Log = line => { rig.Log.Enqueue(line); logged.Release(); } };
        var host = LocalServer.Start(options);
        await host.GetConnectionAsync();
        await using var guest = LocalServer.Start(options);
        await guest.GetConnectionAsync();

        // The file is blocked while the host still runs, so the guest meets the obstacle when it
        // tries to take over. The block must last until the line is logged, or the guest might
        // succeed after all.
        using (new UnwritableFile(rig.PathOf("game.db")))
        {
            await host.DisposeAsync();
            while (!rig.Log.Any(line => line.Contains("cannot be written", StringComparison.Ordinal)))
            {
                Assert.True(await logged.WaitAsync(ServerRig.Patience));
            }
        }

        Assert.Single(rig.Log, line => line.Contains($"{rig.PathOf("game.db")} cannot be written", StringComparison.Ordinal));
        Assert.False(guest.IsHost);
    }

    [Fact]
    public async Task Unreadable_side_files_do_not_stop_the_game()
    {
        await using var rig = await ServerRig.Start("{ not json");
        var ann = await rig.Player("Ann");
        File.WriteAllText(rig.PathOf("connection.json"), """{"port":""");

        await rig.Restart();

        Assert.Equal("{}", (await rig.Client.RpcAsync(rig.Connection.HttpKey, "GetConfig")).Payload);
        Assert.Contains(rig.Log, line => line.Contains("config.json is ignored"));
        // Signing in again by the same device gives Ann her former id: a bad connection file must
        // not cost the players in the database.
        Assert.Equal(ann.Id, (await rig.Player("Ann")).Id);
    }
}
