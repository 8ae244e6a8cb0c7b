using Tavrundle.EmbeddedServer.Teams;

namespace Tavrundle.Tests.Session;

/// <summary>
/// Of two answers to the same request for the same account, the one that the server gave later stands, whichever lands last. Each
/// request reaches the server at once, and its answer waits until the test lets it through.
/// </summary>
public sealed class OutOfOrderTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly string _ann;
    private readonly string _max;
    private readonly string _teamId;
    private readonly TestGame _game;

    public OutOfOrderTests()
    {
        var device = _server.AddDevice("Ann");
        _ann = device.GuestId;
        _teamId = _server.Backstage.FoundTeam(_ann, TestTeams.Soxers);
        _server.Backstage.AddMember(_teamId, _server.AddBystander("Mia"), Rank.Member);
        _server.Backstage.Befriend(_ann, _server.AddBystander("Ben"));
        _max = _server.AddBystander("Max");
        _game = device.Playing();
    }

    [Theory]
    [InlineData("friends")]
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

    [Fact]
    public void A_friends_list_asked_for_before_a_reconnection_does_not_replace_the_reconnections()
    {
        var (name, ask, change, seen) = Answer("friends");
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

        Assert.Contains("Max", fresh, StringComparison.Ordinal);
        Assert.Equal(fresh, seen());
    }

    [Fact]
    public void Who_asked_for_the_team_goes_on_with_the_newer_team_when_the_older_answer_lands_last()
    {
        TeamModel? given = null;
        var older = Hold("GetMyTeam", () => _game.Gateway().RefreshMyTeam(team => given = team).Forget());
        _server.Backstage.AddMember(_teamId, _max, Rank.Member);
        var newer = Hold("GetMyTeam", () => _game.Gateway().RefreshMyTeam().Forget());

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
            () => _game.Gateway().GetFriends().Forget(),
            () => _server.Backstage.Befriend(_ann, _max),
            () => Names(FriendsController.Instance.GetFriendsModel().FilterFriends(FriendsListDisplayModes.Mode.BinFriend)
                .Select(friend => friend.DisplayName))),
        "team" => (
            "GetMyTeam",
            () => _game.Gateway().RefreshMyTeam().Forget(),
            () => _server.Backstage.AddMember(_teamId, _max, Rank.Member),
            () => Names(GameStateModel.Instance.GameState.TeamModel.Members.Select(member => member.Name))),
        "own points" => (
            $"/v2/leaderboard/{_teamId}",
            () => GameStateController.Instance.RefreshTourneyScore().Forget(),
            () => _server.Backstage.AwardPoints(_ann, 5),
            () => $"{GameStateModel.Instance.GameState.TourneyScore}"),
        _ => (
            ChatHistory(),
            () => _game.Gateway().JoinTeamChat(_teamId).Forget(),
            () => _server.Backstage.PostChat(_teamId, _ann, TestJson.Write(new { message = "Hello", senderName = "Ann", type = "normal" })),
            () => Names(Enumerable.Range(0, ChatController.Instance.NumMessages)
                .Select(index => ChatController.Instance.GetMessage(index).DisplayText))),
    };

    private static string Names(IEnumerable<string?> names) => string.Join(", ", names);

    private string ChatHistory() => _game.Network.Requests.Last(request => request.Name.StartsWith("/v2/channel/", StringComparison.Ordinal)).Name;

    /// <returns>Lets the answer through.</returns>
    private Action Hold(string name, Action ask)
    {
        var sentBefore = _game.Network.Sent(name).Length;
        var release = _game.Network.Fail(name, Fault.AnswerHeld, times: 1);
        _game.Do(ask);
        _game.RunUntil(() => _game.Network.Sent(name).Length == sentBefore + 1);
        _game.RunFrames(2);
        return release;
    }
}
