using Tavrundle.EmbeddedServer.Friends;
using Tavrundle.EmbeddedServer.Teams;
using static Tavrundle.Tests.Support.TestAccounts;

namespace Tavrundle.Tests.Session;

// A flow of several steps that Zed begins goes no further once he has left his account. One of its steps is answered, or fails, only
// after the next account's game has loaded: Ann's, whose team chat is open, or the device's guest's.
public sealed partial class LeftSessionTests
{
    private const string MatesLine = "Anyone there?";

    private string _heels = "";

    /// <summary>How Zed leaves his account; the game is then Ann's or the device's guest's.</summary>
    public enum Road
    {
        /// <summary>The server has come to require a verified address, and the game signs out when it reconnects.</summary>
        Unverified,
        SignOut,
        IntoAnother,
    }

    /// <summary>Zed's place in the open team Heels.</summary>
    public enum Place
    {
        Outside,
        Member,

        /// <summary>Zed founded Heels, and nobody else is in it.</summary>
        Owner,
    }

    public static TheoryData<string, Road, bool> EveryFlowThatGoesOn =>
    [
        .. from flow in Flows.Values
        from road in flow.Roads
        from fails in (bool[])[false, true]
        select (flow.Name, road, fails),
    ];

    /// <summary>
    /// Where Zed stands, what he does up to the last tap, that tap, and the step that is held. Each step has more to follow, on the
    /// roads given, beyond the answer that it waits for.
    /// </summary>
    private static Dictionary<string, Flow> Flows { get; } = new Flow[]
    {
        new("join", Place.Outside, Open(), Finder("Join this team?"), "GetFriends"),
        new("acceptance", Place.Outside, _ => { }, test => test.AcceptZed(), "GetFriends"),
        new("create", Place.Outside, NewTeam, Tap("Save"), "GetFriends", [Road.IntoAnother]),
        new("leave", Place.Member, Open("LeaveTeam"), Yes, "GetMyTeam"),
        new("disband", Place.Owner, Open("LeaveTeam"), Yes, "GetMyTeam"),
        new("rejoin chat, leaving", Place.Member, _ => { }, test => test.RefreshTeam(), "/ws/channel_leave", Reconnecting),
        new("rejoin chat, joining", Place.Member, _ => { }, test => test.RefreshTeam(), "/ws/channel_join", Reconnecting),
    }.ToDictionary(flow => flow.Name);

    // A sign-out lets go of the session before it closes the socket, and with it of what was under way on the socket.
    private static Road[] Reconnecting { get; } = [Road.Unverified, Road.IntoAnother];

    [Theory]
    [MemberData(nameof(EveryFlowThatGoesOn))]
    public void A_flow_stops_at_its_next_step_once_the_player_has_left_its_account(string flowName, Road road, bool fails)
    {
        var flow = Flows[flowName];
        var heels = PlayAsZed(flow.Place);
        flow.Prepare(this);
        var errors = _game.LoggedErrors.Count;
        Hold(flow.Step, fails ? Fault.FailureHeld : Fault.AnswerHeld, () => flow.Go(this));

        var (requests, socketRequests) = (_game.Network.Requests.Count, _game.Network.SocketRequests.Count);
        var next = Leave(road);
        var (dialogs, teamId, sent) = (_game.Dialogs, _game.State.TeamModel.Id, SentSoFar());
        _game.Network.Mend();
        _game.RunUntilQuiet();
        _game.Run(1);
        _game.RunUntilQuiet();

        Assert.Equal(next, _game.PlayerId);
        Assert.Equal(dialogs, _game.Dialogs);
        Assert.Equal(teamId, _game.State.TeamModel.Id);
        Assert.Equal(sent, SentSoFar());
        string[] aboutHeels =
        [
            .. _game.Network.Requests.Skip(requests).Concat(_game.Network.SocketRequests.Skip(socketRequests))
                .Where(request => (request.Name + request.Payload).Contains(heels, StringComparison.Ordinal))
                .Select(request => request.Name),
        ];
        Assert.Empty(aboutHeels);
        Assert.Empty(_game.LoggedErrors.Skip(errors));
        if (road is Road.IntoAnother)
        {
            _server.Backstage.PostChat(_teamId, _mia, TestJson.Write(new { message = MatesLine, senderName = "Mia", type = "normal" }));
            _game.RunUntilQuiet();
            Assert.Equal(MatesLine, _game.Do(() => ChatController.Instance.MostRecentMessage.Message));
        }
    }

    [Theory]
    [InlineData(Road.Unverified)]
    [InlineData(Road.SignOut)]
    [InlineData(Road.IntoAnother)]
    public void A_flow_that_waits_between_its_steps_sends_nothing_more_once_the_player_has_left_its_account(Road road)
    {
        var pause = TimeSpan.FromMinutes(1);
        PlayAsZed(Place.Member);
        _game.Do(() => RefreshTwice().Forget());
        _game.RunUntilQuiet();

        var next = Leave(road);
        var (teamId, sent) = (_game.State.TeamModel.Id, _game.Network.Sent("GetMyTeam").Length);
        _game.Run((float)pause.TotalSeconds);
        _game.RunUntilQuiet();

        Assert.Equal(next, _game.PlayerId);
        Assert.Equal(teamId, _game.State.TeamModel.Id);
        Assert.Equal(sent, _game.Network.Sent("GetMyTeam").Length);
        Assert.Empty(_game.LoggedErrors);

        async Task RefreshTwice()
        {
            await NakamaController.Instance.RefreshMyTeam();
            await Stage.Current.Timers.Wait(pause);
            await NakamaController.Instance.RefreshMyTeam();
        }
    }

    private static Action<LeftSessionTests> Open(params string[] buttons) => test =>
    {
        test._game.OpenTeams();
        Array.ForEach(buttons, test._game.Tap);
    };

    private static Action<LeftSessionTests> Finder(string question) => test =>
    {
        test._game.TapInRow("[HEL] Heels", "MoreButton");
        test._game.Tap("ToolTipTeamJoinButton");
        test._game.Answer(question, "Yes");
    };

    private static Action<LeftSessionTests> Tap(string text) => test => test._game.TapText(text);

    private static void NewTeam(LeftSessionTests test)
    {
        Open("NewTeam")(test);
        test._game.TypeInto("TeamName", "Zeds");
        test._game.TypeInto("TeamDescription", "Socks at dawn");
    }

    private static void Yes(LeftSessionTests test)
    {
        test._game.RunUntil(() => test._game.Dialog is not null, what: "a question");
        test._game.TapText("Yes");
    }

    /// <returns>The id of Heels.</returns>
    private string PlayAsZed(Place place)
    {
        var heels = _server.Backstage.FoundTeam(place is Place.Owner ? _zed : _kit, TestTeams.Soxers with { Name = "Heels", Tag = "HEL" });
        if (place is Place.Member)
        {
            _server.Backstage.AddMember(heels, _zed, Rank.Member);
        }

        _game.SignInByEmail(ZedsAddress);
        WaitForStateOf(_zed);
        return _heels = heels;
    }

    // An admin's acceptance files Zed as a member, and tells him in his inbox.
    private void AcceptZed()
    {
        _server.Backstage.AddMember(_heels, _zed, Rank.Member);
        _server.Backstage.Notify(_zed, new Notice(-4, [], _kit, Persistent: true));
    }

    private void RefreshTeam() => _game.Do(() => NakamaController.Instance.RefreshMyTeam().Forget());

    /// <returns>The id of the account that the game is left with, once its game has loaded.</returns>
    private string Leave(Road road)
    {
        switch (road)
        {
            case Road.Unverified:
                _server.RequireVerification();
                _server.Backstage.LinkEmail(_zed, ZedsAddress, Password);
                _game.Network.BreakSocket();
                WaitForStateOf(_game.Device.GuestId);
                break;
            case Road.SignOut:
                _game.Do(Logins.Instance.LogOut);
                WaitForStateOf(_game.Device.GuestId);
                break;
            default:
                _game.SignInByEmail(AnnsAddress);
                WaitForStateOf(_ann);
                break;
        }

        return _game.PlayerId;
    }

    private int SentSoFar() => _game.Network.Requests.Count + _game.Network.SocketRequests.Count;

    private sealed record Flow(
        string Name, Place Place, Action<LeftSessionTests> Prepare, Action<LeftSessionTests> Go, string Step, Road[]? OnRoads = null)
    {
        public Road[] Roads => OnRoads ?? Enum.GetValues<Road>();
    }
}
