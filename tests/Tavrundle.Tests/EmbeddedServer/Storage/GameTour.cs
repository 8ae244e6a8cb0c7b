/*
 * Fills a game server with players, drives it through one long script and keeps a record of what
 * ran, which the properties give out. InitializeAsync runs Populate unrecorded, then switches on
 * both Record methods for Tour. One explains each SQL statement under the name of the current
 * step; the other notes the route and function of each HTTP request. Later steps use players,
 * teams, addresses and friendships made by earlier ones, so the order is part of the script.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Nakama;
using Tavrundle.EmbeddedServer.Hosting;
using Tavrundle.EmbeddedServer.Wire;

namespace Tavrundle.Tests.EmbeddedServer;

/// <summary>
/// A server that holds a world of players, taken once through every request that a game makes, with the plan of each statement
/// that it ran meanwhile. Each plan is made inside the statement's own turn, with its parameters, so the data are those that it
/// meets; like the server, nobody runs ANALYZE.
/// </summary>
public sealed class GameTour : IAsyncLifetime
{
    /// <summary>
    /// With 40 teams of 5 and 20 applicants the crowd counts 220. Tour signs in as `crowd-7` by
    /// device and `crowd-3` by e-mail, so MailedPlayers must stay above 3.
    /// </summary>
    private const int CrowdTeams = 40;
    private const int TeamSize = 5;
    private const int Applicants = 20;
    private const int MailedPlayers = 12;
    /// <summary>
    /// Taken from the applicants at the end of the crowd, so it may not exceed their number.
    /// </summary>
    private const int FacebookFriends = 16;
    private const string Password = "woolly heels";
    private const int TeamChannel = 3;

    // The client keeps this many requests on their way; the server takes them a turn at a time all the same.
    private const int RequestsAtOnce = 16;

    private static readonly DateTimeOffset NextMonday = new(2025, 3, 10, 0, 0, 0, TimeSpan.Zero);

    private readonly ServerRig _rig = new();
    /// <summary>
    /// Guards the collections that the Record methods fill, as requests may run side by side. The
    /// tour fills `_envelopes` itself, without the lock.
    /// </summary>
    private readonly Lock _lock = new();
    private readonly Dictionary<string, QueryPlan> _plans = [];
    private readonly HashSet<string> _functions = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<Route> _routes = [];
    private readonly HashSet<string> _envelopes = [];
    /// <summary>
    /// Set by the tour and read by whichever thread runs a statement, hence volatile. Requests sent
    /// together within a step share its name.
    /// </summary>
    private volatile string _step = "";

    /// <summary>One for each statement and plan, in the order first met.</summary>
    internal IReadOnlyList<QueryPlan> Plans => [.. _plans.Values];

    /// <summary>The server functions that the tour called.</summary>
    internal IReadOnlySet<string> Functions => _functions;

    /// <summary>The routes that answered the tour's HTTP requests.</summary>
    internal IReadOnlySet<Route> RoutesTaken => _routes;

    /// <summary>The kinds of socket envelope that the tour sent.</summary>
    internal IReadOnlySet<string> Envelopes => _envelopes;

    private Client Client => _rig.Client;

    /// <summary>The server's file as the tour left it, to be read only, with the foreign keys acted on as the server has them.</summary>
    internal SqliteConnection OpenDatabase()
    {
        // Without pooling, disposing the connection really closes the file. That disposal is the
        // caller's task.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = _rig.PathOf("game.db"),
            Mode = SqliteOpenMode.ReadOnly,
            ForeignKeys = true,
            Pooling = false,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    /// <summary>
    /// Populate must end before the recorders are set, or its requests would pass for the tour's.
    /// Tour then restarts the server with them in place, so the statements of a start are recorded
    /// too. The empty actions keep later ones out of the finished record.
    /// </summary>
    public async ValueTask InitializeAsync()
    {
        await _rig.Restart();
        await Populate();
        _rig.BeforeStatement = Record;
        _rig.BeforeRequest = Record;
        await Tour();
        _rig.BeforeStatement = _ => { };
        _rig.BeforeRequest = _ => { };
    }

    public ValueTask DisposeAsync() => _rig.DisposeAsync();

    /// <summary>
    /// Creates all tasks at once but lets RequestsAtOnce of them past the semaphore at a time.
    /// Results keep the order of their index, however the tasks finish, so crowd[7] is the player
    /// `crowd-7`. A failing task gives its slot back, and WhenAll waits for the rest before it
    /// throws, so the semaphore is not disposed while in use.
    /// </summary>
    private static async Task<T[]> InParallel<T>(int count, Func<int, Task<T>> act)
    {
        using var slots = new SemaphoreSlim(RequestsAtOnce);
        return await Task.WhenAll(Enumerable.Range(0, count).Select(async index =>
        {
            await slots.WaitAsync();
            try
            {
                return await act(index);
            }
            finally
            {
                slots.Release();
            }
        }));
    }

    private static Task InParallel(int count, Func<int, Task> act) => InParallel(count, async index =>
    {
        await act(index);
        return true;
    });

    /// <summary>
    /// Two letters that count in base 26, then a Z: team 0 is AAZ and team 27 is BBZ. This yields
    /// distinct letters up to team 675.
    /// </summary>
    private static string TagOf(int team) => $"{(char)('A' + (team / 26))}{(char)('A' + (team % 26))}Z";

    /// <summary>
    /// Players as real ones are: signed in by device, in teams of five with points, some of them applying to closed teams, with
    /// purchases, referrals, Facebook friends, and e-mail addresses with links waiting. Without ANALYZE, SQLite plans alike whatever
    /// the number of rows; the crowd is there so that the plans are those of a world of some size all the same.
    /// </summary>
    private async Task Populate()
    {
        // The server's clock of tokens stands still, so these sessions need no refreshing.
        var client = _rig.ClientOf(_rig.Connection, autoRefresh: false);
        var crowd = await InParallel(CrowdTeams * TeamSize + Applicants, async index =>
        {
            var player = new WirePlayer(client, await client.AuthenticateDeviceAsync(ServerRig.DeviceOf($"crowd-{index}")));
            await player.Call("PurchaseSockCash", new { numBought = 5, cash = 5, transactionId = $"payment-{index}" });
            return player;
        });

        // Pairs the crowd from both ends: index 0 names crowd[219] as referrer. An odd count would
        // make the middle player refer himself.
        await InParallel(crowd.Length, index => crowd[index].Call("RewardReferrer", new { referrer = crowd[^(index + 1)].Id }));
        await InParallel(CrowdTeams, async team =>
        {
            // Remainders mix the kinds of team: multiples of 3 are closed, multiples of 4
            // unlisted, and odd numbers play round 2. Team 12 is closed and unlisted, in round 1.
            var (owner, open) = (crowd[team * TeamSize], team % 3 != 0);
            var teamId = await owner.MakeTeam(TagOf(team), open, listed: team % 4 != 0, round: 1 + (team % 2));
            // Members go one after another, because in a closed team the owner's acceptance has to
            // follow the application. Each makes one pair in an even team and two in an odd one.
            foreach (var member in crowd[(team * TeamSize)..((team + 1) * TeamSize)])
            {
                if (member != owner)
                {
                    await member.Join(teamId);
                    await (open ? Task.CompletedTask : owner.Call("AcceptTeamMember", new { teamId, memberId = member.Id }));
                }

                for (var pair = 0; pair <= team % 2; pair++)
                {
                    await member.MakePair();
                }
            }
        });

        // Closed teams are three apart, so their owners sit at multiples of 15. 40 / 3 gives 13,
        // which covers teams 0 to 36 and leaves closed team 39 without applicants. Each applicant
        // tries two neighbours in this list, wrapping at its end: applicant 12 takes places 12 and
        // 0.
        var closedTeams = await InParallel(CrowdTeams / 3, team => crowd[team * 3 * TeamSize].Call("GetMyTeam"));
        await InParallel(Applicants, async index =>
        {
            var applicant = crowd[(CrowdTeams * TeamSize) + index];
            await applicant.Join((string)closedTeams[index % closedTeams.Length]["id"]!);
            await applicant.Join((string)closedTeams[(index + 1) % closedTeams.Length]["id"]!);
        });

        await InParallel(FacebookFriends, index =>
            client.LinkFacebookAsync(crowd[(CrowdTeams * TeamSize) + index].Session, $"facebook-{index}", import: true));

        // The server hashes a password in a few slots only, to leave the processors to the players.
        await InParallel(MailedPlayers, async index =>
        {
            var email = $"crowd-{index}@example.com";
            await Task.Run(() => _rig.Backstage.LinkEmail(crowd[index].Id, email, Password));
            // Asks twice for each kind of mail, so these players enter the tour with older mails
            // that AskForLink must tell from its own.
            foreach (var function in (string[])["ResetPassword", "VerifyEmail", "ResetPassword", "VerifyEmail"])
            {
                await crowd[index].Call(function, new { email });
            }
        });
    }

    /// <summary>What a game asks of the server, in the order that a week of play might bring it.</summary>
    private async Task Tour()
    {
        Step("the server's start on a file that holds a world");
        await _rig.Restart();
        // These two come first because they make what the rest uses: the team for chat and boards,
        // Ann's Facebook link and Fay's account for the friends, and the mailed player for the
        // links.
        var (teamId, ann, bob, di) = await TeamRequests();
        var mailed = await AccountRequests(ann);
        await Moves(ann);
        await FriendRequests(ann, bob);
        await SocketRequests(teamId, di);
        await Boards(teamId, ann);
        await WebRequests(mailed);

        Step("the deletion of a team owner's account");
        // Ann still owns a team with other members, which is the case wanted here. Nothing after
        // this may call on her.
        await ann.Call("DeleteAccount");

        Step("the first request after the end of the week, which settles it");
        // The clock jumps while the server runs, and the settling happens within the next request.
        // Bob sends it, as Ann's account is gone.
        _rig.Clock.SetUtcNow(NextMonday);
        await bob.Call("PingServer");
    }

    /// <returns>A closed team that Ann owns, Bob leads and Di has joined, all three online.</returns>
    private async Task<(string TeamId, WirePlayer Ann, WirePlayer Bob, WirePlayer Di)> TeamRequests()
    {
        Step("a new guest's sign-in, the socket that she opens and her choice of name");
        var ann = await _rig.Player("Ann");

        Step("the founding of a team");
        Assert.NotEqual("", (string)(await ann.Call("MakeTeamTag"))["tag"]!);
        var teamId = await ann.MakeTeam("TUR");

        Step("players who join an open team, and one who leaves it");
        var (bob, cy, gus) = (await _rig.Player("Bob"), await _rig.Player("Cy"), await _rig.Player("Gus"));
        await Task.WhenAll(bob.Join(teamId), cy.Join(teamId), gus.Join(teamId));
        await cy.Leave(teamId);

        Step("the closing of a team, an application and its acceptance");
        // From here on Join is an application: Di's is accepted, while Eve's stays open for Bob to
        // turn away.
        Assert.True((bool)(await ann.SaveTeam("UpdateTeam", "TUR", teamId, open: false))["success"]!);
        var (di, eve) = (await _rig.Player("Di"), await _rig.Player("Eve"));
        await Task.WhenAll(di.Join(teamId), eve.Join(teamId));
        Assert.Equal("OK", (string)(await ann.Call("AcceptTeamMember", new { teamId, memberId = di.Id }))["status"]!);

        Step("the promotion and demotion of a member, and a member's claim to rise");
        // Up, down and up again leaves Bob one rank higher, at 1 between the owner's 0 and a
        // member's 2. He must be a leader before he does the kicking below.
        await Client.PromoteGroupUsersAsync(ann.Session, teamId, [bob.Id]);
        await Client.DemoteGroupUsersAsync(ann.Session, teamId, [bob.Id]);
        await Client.PromoteGroupUsersAsync(ann.Session, teamId, [bob.Id]);
        await di.Call("PromoteMe", new { teamId });

        Step("a leader's turning away of an applicant and kicking of a member");
        // One call covers both cases, as Eve has merely applied and Gus is a member. The ranks
        // then show both gone, and Di still at 2 despite her claim to rise.
        await Client.KickGroupUsersAsync(bob.Session, teamId, [eve.Id, gus.Id]);
        Assert.Equal("Ann:0 Bob:1 Di:2", await ann.Ranks(teamId));

        Step("the lists of teams");
        foreach (var function in (string[])["GetMyTeam", "GetSuggestedTeams", "GetTopTeams", "GetRandomTeams", "GetFriendsTeams"])
        {
            await di.Call(function);
        }

        await di.Call("GetTeam", new { teamId });
        await di.Call("SearchTeams", new { searchText = "Team", round = 1 });
        await di.Call("GetTourney", new { Id = teamId });

        Step("the deletion of a team by its owner");
        var ivy = await _rig.Player("Ivy");
        await Client.DeleteGroupAsync(ivy.Session, await ivy.MakeTeam("IVY"));

        Step("the departure of a team's last member, which ends it");
        await ivy.Leave(await ivy.MakeTeam("IVY"));
        return (teamId, ann, bob, di);
    }

    /// <returns>A player who signed in by e-mail.</returns>
    private async Task<WirePlayer> AccountRequests(WirePlayer ann)
    {
        Step("a returning player's sign-in by device, a refresh and a sign-out");
        var returning = await Client.AuthenticateDeviceAsync(ServerRig.DeviceOf("crowd-7"));
        await Client.SessionLogoutAsync(await Client.SessionRefreshAsync(returning));

        Step("a new player's sign-in by e-mail, and a returning one's");
        await Client.AuthenticateEmailAsync("newcomer@example.com", Password, "Newcomer");
        // With `create` false an unknown address would fail, so this needs the link that Populate
        // made with the same password.
        var mailed = new WirePlayer(Client, await Client.AuthenticateEmailAsync("crowd-3@example.com", Password, create: false));

        Step("the linking of an address and of other sign-ins");
        await Client.LinkEmailAsync(ann.Session, "ann@example.com", Password);
        await Client.LinkGoogleAsync(ann.Session, "google-of-ann");
        await Client.LinkFacebookAsync(ann.Session, "facebook-of-ann", import: true);

        Step("a new player's sign-in by Facebook, which brings in friends");
        await Client.AuthenticateFacebookAsync("facebook-of-fay", import: true);

        Step("the loading of the game and the settings");
        await Client.RpcAsync(_rig.Connection.HttpKey, "GetConfig");
        await ann.Call("GetAccountDetailsForPlayer");
        await Client.RpcAsync(ann.Session, "PingServer");
        await ann.Call("RegisterForPushNotifications", new { PushToken = "push" });
        await ann.Call("LogMessage", new { message = "a sock fell", severity = 1 });
        await ann.Call("KickOtherSessions", new { sessionId = "42" });
        await ann.Call("UpdateAvatar", new { avatar = 3 });
        await ann.Call("ChangeSettings", new { settings = 65532 });

        Step("a change of name to one that is taken");
        var renamed = (string)(await ann.Call("UpdateDisplayName", new { displayName = "Guest1" }))["username"]!;
        Assert.StartsWith("Guest1", renamed);
        await ann.Call("UpdateDisplayName", new { displayName = "Ann" });
        return mailed;
    }

    private async Task Moves(WirePlayer ann)
    {
        Step("the moves on the line, the levels and the wallet");
        int[] line = [1, 2, 0, 0, 0, 0, 0, 0, 0, 0];
        // Coins and cash are sent as new totals, so these calls need no matching balance
        // beforehand; BonusReceived sends an amount to add instead.
        await ann.MakePair();
        await ann.Call("MakeSet", new { line, setKey = 1001, coins = 150, setTotal = 2 });
        await ann.Call("EmptyBin", new { coins = 1, cash = 2 });
        await ann.Call("UpdateLine", new { line, energy = 17 });
        await ann.Call("BuySock", new { line, cash = 19 });
        await ann.Call("SaveBot", new { enabled = 1, gift = 4, binSave = 50, giftSave = 60, bin = new int[5], line, energy = 5 });
        await ann.Call("LevelUp", new { level = 2 });
        await ann.Call("RoundUp", new { level = 101 });
        await ann.Call("RestartGame", new { pairs = 9, sets = 4 });
        await ann.Call("UpdateAchievements", new { achievements = "a0", coins = 600 });
        await ann.Call("UpdateEnergy", new { energy = 290, cash = 3 });
        await ann.Call("VideoWatched", new { cash = 21, mv = 1, md = 2, cv = 3, cd = 4, type = "M" });
        await ann.Call("BonusReceived", new { type = "c", amount = 5 });
        await ann.Call("UseSockMonster", new { days = 3, time = 86400, coins = 350 });

        Step("a purchase, and the same purchase sent again");
        var purchase = new { numBought = 55, cash = 55, transactionId = "the tour's payment" };
        await ann.Call("PurchaseSockCash", purchase);
        Assert.True((bool)(await ann.Call("PurchaseSockCash", purchase))["repeat"]!);
    }

    /// <summary>
    /// The assertions guard the record as much as the game: after a refused gift or an empty list,
    /// the plans might be those of a refusal and not of the path that is meant.
    /// </summary>
    private async Task FriendRequests(WirePlayer ann, WirePlayer bob)
    {
        Step("the list of friends");
        Assert.NotEmpty((await ann.Call("GetFriends")).AsArray());

        Step("a sock sent to a friend, and the gift taken");
        // Puts sock 3 on Bob's first peg, since the next call sends that sock from peg 0.
        await bob.Call("UpdateLine", new { line = new[] { 3, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, energy = 100 });
        Assert.True((bool)(await bob.Call("SendSockToFriend", new { friendId = ann.Id, sockKey = 3, pegIndex = 0 }))["giftSent"]!);
        await ann.Call("TakeGift", new { giftAccepted = true, line = new int[10], totalGiftsReceived = 1 });

        Step("a sock taken from a friend's bin");
        await ann.Call("DiscardSocks", new { line = new int[10], bin = new[] { 7, 0, 0, 0, 0 } });
        Assert.True((bool)(await bob.Call("TakeSock", new { friendId = ann.Id, sockKey = 7, energy = 150 }))["takeSock"]!);

        Step("a wish made and granted");
        // The wish has to stand before Bob grants it: his call names just the user, so the server
        // must look up what was wished for.
        await ann.Call("FsmRequest", new { requestType = 1, requestKey = 7 });
        Assert.True((bool)(await bob.Call("GrantFsmRequest", new { userId = ann.Id }))["wishGranted"]!);

        Step("a referral and its count");
        var newcomer = await _rig.Player("Newbie");
        await newcomer.Call("RewardReferrer", new { referrer = ann.Id, reward = 10 });
        await newcomer.Call("UpdateNumReferrals", new { numReferrals = 1 });

        Step("the reading and deletion of notifications");
        var inbox = await ann.Inbox();
        await Client.DeleteNotificationsAsync(ann.Session, [inbox[0].Id]);

        Step("the removal of a friend");
        // Signs Fay in again to learn her id; with `create` false this relies on the account from
        // AccountRequests.
        var fay = await Client.AuthenticateFacebookAsync("facebook-of-fay", create: false);
        await Client.DeleteFriendsAsync(ann.Session, [fay.UserId]);
    }

    private async Task SocketRequests(string teamId, WirePlayer di)
    {
        Step("the requests on a player's socket");
        // Sending and leaving need the channel id from the answer to the join. The history below
        // needs the message, which is why the join asks for persistence.
        await using var socket = await RawSocket.Open(_rig, di.Session);
        await socket.Ask("status_update", new() { ["status"] = "online" });
        await socket.Ask("status_follow", new() { ["user_ids"] = new JsonArray(di.Id) });
        var joined = await socket.Ask("channel_join", new() { ["target"] = teamId, ["type"] = TeamChannel, ["persistence"] = true });
        var channelId = (string)joined["channel"]!["id"]!;
        await socket.Ask("channel_message_send", new() { ["channel_id"] = channelId, ["content"] = """{"message":"Hello"}""" });
        await socket.Ask("channel_leave", new() { ["channel_id"] = channelId });
        await socket.Ask("ping");
        // Collected once after the last request, so an envelope sent further down would be
        // missing.
        _envelopes.UnionWith(socket.Sent);

        Step("the chat's history, newest and oldest first");
        Assert.NotEmpty((await Client.ListChannelMessagesAsync(di.Session, channelId, 20, forward: false)).Messages);
        Assert.NotEmpty((await Client.ListChannelMessagesAsync(di.Session, channelId, 20, forward: true)).Messages);
    }

    private async Task Boards(string teamId, WirePlayer ann)
    {
        Step("the boards' first pages, with the owner's records");
        // The team's own board and `-global` rank players, while `-teams` ranks teams, so its
        // owner is a team id.
        foreach (var (board, owner) in new[] { (teamId, ann.Id), ("-global", ann.Id), ("-teams", teamId) })
        {
            Assert.NotEmpty((await Client.ListLeaderboardRecordsAsync(ann.Session, board, [owner], limit: 20)).Records);
        }

        Step("the boards around their owners, for a team that has not scored");
        // Hal's team makes no pair, yet each of the three lists around an owner must still hold a
        // record.
        var hal = await _rig.Player("Hal");
        var halsTeam = await hal.MakeTeam("HAL");
        foreach (var (board, owner) in new[] { (halsTeam, hal.Id), ("-global", hal.Id), ("-teams", halsTeam) })
        {
            Assert.NotEmpty((await Client.ListTournamentRecordsAroundOwnerAsync(hal.Session, board, owner, limit: 20)).Records);
        }
    }

    private async Task WebRequests(WirePlayer mailed)
    {
        Step("the web's pages and the host's proof");
        foreach (var page in (string[])["/FAQ.html", "/Status.html", $"{HostProbe.Path}?challenge=tour"])
        {
            Assert.NotEmpty(await _rig.Http.GetStringAsync(_rig.Url(page)));
        }

        await Post("/api/check/single", new() { ["email"] = "crowd-1@example.com" }, HttpStatusCode.OK);
        var message = new Dictionary<string, string> { ["name"] = "Ann", ["email"] = "ann@example.com", ["message"] = "Lost a sock" };
        await Post("/mobilemail1.php", message, HttpStatusCode.OK);

        Step("the link that verifies an address");
        await mailed.Call("VerifyEmail", new { email = "nobody@example.com" });
        using var verified = await _rig.Http.GetAsync(await AskForLink(mailed, "VerifyEmail"));
        Assert.Equal(HttpStatusCode.OK, verified.StatusCode);

        Step("the link that resets a password: its form, a refused password and a new one");
        // One link serves three requests. The refused password must not use it up, since the same
        // link then has to accept the new one.
        var link = await AskForLink(mailed, "ResetPassword");
        Assert.Contains("crowd-3@example.com", await _rig.Http.GetStringAsync(link));
        await Post(link, new() { ["password"] = "short" }, HttpStatusCode.BadRequest);
        await Post(link, new() { ["password"] = "darned toes" }, HttpStatusCode.OK);
    }

    /// <summary>Asks for a mail as the game does, and answers the link in it.</summary>
    private async Task<string> AskForLink(WirePlayer player, string function)
    {
        // Older mails stay in the outbox, so the new one is found by comparing texts with those
        // there before. Just one may be new, with a single line that starts with `http:`;
        // otherwise Single fails.
        var before = _rig.ReadOutbox().ToHashSet();
        var email = (string)(await player.State())["email"]!;
        await player.Call(function, new { email });
        var mail = Assert.Single(_rig.ReadOutbox(), mail => !before.Contains(mail));
        return mail.Split('\n').Single(line => line.StartsWith("http:", StringComparison.Ordinal));
    }

    private async Task Post(string path, Dictionary<string, string> form, HttpStatusCode expected)
    {
        // Links from mails are complete addresses, while other callers give a path on the server.
        var address = path.StartsWith("http:", StringComparison.Ordinal) ? new Uri(path) : _rig.Url(path);
        using var response = await _rig.Http.PostAsync(address, new FormUrlEncodedContent(form));
        Assert.Equal(expected, response.StatusCode);
    }

    private void Step(string name) => _step = name;

    /// <summary>
    /// Explains the statement on its own connection, before it runs. The first plan under a key
    /// stays, with the step that led to it, and later ones with that key are dropped. The lock
    /// covers the dictionary and not the explaining.
    /// </summary>
    private void Record(SqliteCommand command)
    {
        var parameters = command.Parameters.Cast<SqliteParameter>().Select(parameter => (parameter.ParameterName, parameter.Value));
        var plan = QueryPlan.Explain(command.Connection!, $"the tour: {_step}", command.CommandText, [.. parameters]);
        lock (_lock)
        {
            _plans.TryAdd(plan.Key, plan);
        }
    }

    /// <summary>
    /// AbsolutePath leaves out the query, so the challenge in the host's proof does not disturb the
    /// match. Splitting `/v2/rpc/GetFriends` gives four parts, the first of them empty. Where no
    /// route matches, none is noted, but a function name in the path still is.
    /// </summary>
    private void Record(HttpRequestMessage request)
    {
        var path = request.RequestUri!.AbsolutePath;
        var route = Routes.All.FirstOrDefault(route => route.Match(request.Method.Method, path.Split('/')) is not null);
        lock (_lock)
        {
            if (route is not null)
            {
                _routes.Add(route);
            }

            if (path.StartsWith("/v2/rpc/", StringComparison.Ordinal))
            {
                _functions.Add(path["/v2/rpc/".Length..]);
            }
        }
    }
}
