using Tavrundle.EmbeddedServer.Teams;

namespace Tavrundle.Tests.Session;

/// <summary>
/// Of two answers to the same request for the same account, the one that the server gave later stands, whichever lands last. Each
/// request reaches the server at once, and its answer waits until the test lets it through. Ann's team is Soxers, she has 40 points
/// and a pair on her line, and her friend Ben has no team.
/// </summary>
public sealed class OutOfOrderTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly string _ann;
    private readonly string _ben;
    private readonly string _max;
    private readonly string _teamId;
    private readonly TestGame _game;

    public OutOfOrderTests()
    {
        var device = _server.AddDevice("Ann");
        _ann = device.GuestId;
        _teamId = _server.Backstage.FoundTeam(_ann, TestTeams.Soxers);
        _server.Backstage.AddMember(_teamId, _server.AddBystander("Mia"), Rank.Member);
        _server.Backstage.AwardPoints(_ann, 40);
        _ben = _server.AddBystander("Ben");
        _server.Backstage.Befriend(_ann, _ben);
        _max = _server.AddBystander("Max");
        _game = device.Playing(level: 2, line: [7, 7]);
    }

    [Theory]
    [InlineData("friends")]
    [InlineData("friends' teams")]
    [InlineData("team")]
    [InlineData("own points")]
    [InlineData("chat")]
    public void An_older_answer_that_lands_after_a_newer_one_leaves_the_newer_in_place(string answer)
    {
        var (name, ask, change, seen) = Answer(answer);
        var before = seen();
        var older = Hold(name, ask);
        change();
        var newer = Hold(name, ask);

        newer();
        _game.RunUntilQuiet();
        var fresh = seen();
        older();
        _game.RunUntilQuiet();

        Assert.NotEqual(before, fresh);
        Assert.Equal(fresh, seen());
        Assert.Contains(_game.Log.Lines, line => line.Contains("answered after a newer", StringComparison.Ordinal));
        Assert.Empty(_game.LoggedErrors);
    }

    [Theory]
    [InlineData("friends")]
    [InlineData("friends' teams")]
    public void An_answer_asked_for_before_a_reconnection_does_not_replace_the_reconnections(string answer)
    {
        var (name, ask, change, seen) = Answer(answer);
        var before = seen();
        Hold(name, ask);
        change();

        var socket = _game.Gateway().SocketKey;
        _game.Network.BreakSocket();
        _game.RunUntil(() =>
            NakamaController.Instance.SocketKey is not 0 and var now && now != socket && GameStateSyncService.Instance.IsInSync);
        _game.RunUntilQuiet();
        var fresh = seen();
        _game.Network.Mend();
        _game.RunUntilQuiet();

        Assert.NotEqual(before, fresh);
        Assert.Equal(fresh, seen());
    }

    /// <summary>
    /// The player's points come from their fetch and from any reply that carries them, and of these what set out last stands, on the
    /// heads-up display as in the state. The steps run in order, and the answer to the one marked * waits until they have all been
    /// taken. An award gives Ann 5 points on the server alone.
    /// </summary>
    [Theory]
    [InlineData("fetch* pair", 41)]
    [InlineData("pair* award fetch", 46)]
    [InlineData("pair* leave", 0)]
    [InlineData("award fetch* line", 45)] // A reply without points says nothing of them.
    [InlineData("line* pair award fetch", 46)] // The pair sets out behind the line, once the line has been answered.
    [InlineData("failed", 40)] // A fetch that fails says nothing of them either,
    [InlineData("pair* failed", 41)] // and is no newer source.
    public void The_points_that_set_out_last_stand_whichever_answer_lands_last(string steps, int points)
    {
        var release = () => { };
        foreach (var step in steps.Split(' '))
        {
            var (name, take) = PointsStep(step.TrimEnd('*'));
            if (step.EndsWith('*'))
            {
                release = Hold(name, take);
            }
            else
            {
                take();
                _game.RunUntilQuiet();
            }
        }

        release();
        _game.RunUntilQuiet();
        _game.Run(1.2f);

        Assert.Equal(points, _game.State.TourneyScore);
        Assert.Equal($"{points}", _game.Find("HUDScene/TourneyPanel").Get<PanelController>().Text);
        Assert.Empty(_game.LoggedErrors);
    }

    /// <summary>The state of a new connection carries the points as they stand, and is a source in the same order as the others.</summary>
    [Fact]
    public void The_points_of_a_new_connections_state_stand_against_a_fetch_from_before_it()
    {
        var release = Hold($"/v2/leaderboard/{_teamId}", PointsStep("fetch").Take);
        _server.Backstage.AwardPoints(_ann, 5);

        // The new connection's own fetch fails, so that only its state tells.
        _game.Network.Fail($"/v2/leaderboard/{_teamId}", Fault.ServerError, times: 1);
        var socket = _game.Gateway().SocketKey;
        _game.Network.BreakSocket();
        _game.RunUntil(() =>
            NakamaController.Instance.SocketKey is not 0 and var now && now != socket && GameStateSyncService.Instance.IsInSync);
        _game.RunUntilQuiet();
        Assert.Equal(45, _game.State.TourneyScore);
        release();
        _game.RunUntilQuiet();
        _game.Run(1.2f);

        Assert.Equal(45, _game.State.TourneyScore);
        Assert.Equal("45", _game.Find("HUDScene/TourneyPanel").Get<PanelController>().Text);
    }

    [Fact]
    public void Who_asked_for_the_team_goes_on_with_the_newer_team_when_the_older_answer_lands_last()
    {
        TeamModel? given = null;
        var older = Hold("GetMyTeam", () => _game.Do(() => _game.Gateway().RefreshMyTeam(team => given = team).Forget()));
        _server.Backstage.AddMember(_teamId, _max, Rank.Member);
        var newer = Hold("GetMyTeam", () => _game.Do(() => _game.Gateway().RefreshMyTeam().Forget()));

        newer();
        _game.RunUntilQuiet();
        older();
        _game.RunUntilQuiet();

        Assert.Equal("Ann, Mia, Max", Names(given?.Members.Select(member => member.Name) ?? []));
    }

    public void Dispose() => _server.Dispose();

    /// <summary>How the game asks, what changes on the server between two askings, and what the player sees of the answer.</summary>
    private (string Name, Action Ask, Action Change, Func<string> Seen) Answer(string answer) => answer switch
    {
        "friends" => (
            "GetFriends",
            () => _game.Do(() => _game.Gateway().GetFriends().Forget()),
            () => _server.Backstage.Befriend(_ann, _max),
            () => Names(FriendsController.Instance.GetFriendsModel().FilterFriends(FriendsListDisplayModes.Mode.BinFriend)
                .Select(friend => friend.DisplayName))),
        "friends' teams" => (
            "GetFriendsTeams",
            () => _game.Do(() => _game.Gateway().GetFriendsTeams(GameStateController.Instance.SetFriendsTeams).Forget()),
            () => _server.Backstage.FoundTeam(_ben, TestTeams.Soxers with { Name = "Heels", Tag = "HEL" }),
            () => Names(Teams(_game.State.FriendsTeams))),
        "team" => (
            "GetMyTeam",
            () => _game.Do(() => _game.Gateway().RefreshMyTeam().Forget()),
            () => _server.Backstage.AddMember(_teamId, _max, Rank.Member),
            () => Names(GameStateModel.Instance.GameState.TeamModel.Members.Select(member => member.Name))),
        "own points" => (
            $"/v2/leaderboard/{_teamId}",
            PointsStep("fetch").Take,
            () => _server.Backstage.AwardPoints(_ann, 5),
            () => $"{GameStateModel.Instance.GameState.TourneyScore}"),
        _ => (
            ChatHistory(),
            () => _game.Do(() => _game.Gateway().JoinTeamChat(_teamId).Forget()),
            () => _server.Backstage.PostChat(_teamId, _ann, TestJson.Write(new { message = "Hello", senderName = "Ann", type = "normal" })),
            () => Names(Enumerable.Range(0, ChatController.Instance.NumMessages)
                .Select(index => ChatController.Instance.GetMessage(index).DisplayText))),
    };

    /// <summary>What sets out for a step of the player's points, if anything, and how the step is taken.</summary>
    private (string Name, Action Take) PointsStep(string step) => step switch
    {
        "fetch" => ($"/v2/leaderboard/{_teamId}", () => _game.Do(() => GameStateController.Instance.RefreshTourneyScore().Forget())),
        "pair" => ("MakePair", () => _game.TapPegs(0, 1)),
        "line" => ("UpdateLine", () => _game.Do(() => _game.Gateway().UpdateLine().Forget())),
        "leave" => ("", LoseTeam),
        "failed" => ("", FailToFetch),
        _ => ("", () => _server.Backstage.AwardPoints(_ann, 5)),
    };

    private void FailToFetch()
    {
        _game.Network.Fail($"/v2/leaderboard/{_teamId}", Fault.ServerError, times: 1);
        PointsStep("fetch").Take();
    }

    /// <summary>As the game goes on once the team is gone: without a team, and so without points.</summary>
    private void LoseTeam()
    {
        _server.Backstage.Disband(_teamId);
        _game.Do(() => GameStateController.Instance.SetTeam(null).Forget());
    }

    private static string Names(IEnumerable<string?> names) => string.Join(", ", names);

    private static IEnumerable<string> Teams(TeamsModel teams) => Enumerable.Range(0, teams.Count).Select(index => teams[index].DisplayName);

    private string ChatHistory() => _game.Network.Requests.Last(request => request.Name.StartsWith("/v2/channel/", StringComparison.Ordinal)).Name;

    /// <returns>Lets the answer through.</returns>
    private Action Hold(string name, Action ask)
    {
        var sentBefore = _game.Network.Sent(name).Length;
        var release = _game.Network.Fail(name, Fault.AnswerHeld, times: 1);
        ask();
        _game.RunUntil(() => _game.Network.Sent(name).Length == sentBefore + 1);
        _game.RunFrames(2);
        return release;
    }
}
