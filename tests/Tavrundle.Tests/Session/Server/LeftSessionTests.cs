/*
 * Holds back the answer to a request, moves the game to another account, then lets the answer land
 * and compares what the player sees before and after. The constructor builds the shared scene: Ann
 * with her team, points and email, Zed with an email and no team, and a device signed in as Ann.
 * Answer supplies a request and a way to look at its effect, Hold sends the request and keeps its
 * answer back, LeaveFor changes the account, and Network.Mend releases what was held.
 */
using Tavrundle.EmbeddedServer.Teams;
using static Tavrundle.Tests.Support.TestAccounts;

namespace Tavrundle.Tests.Session;

/// <summary>
/// An answer that reaches the game after the player has left its account, for the guest's or another account's, changes nothing.
/// Each request reaches the server at once, and only its answer waits until the next account's game has loaded.
/// </summary>
public sealed partial class LeftSessionTests : IDisposable
{
    private const string AnnsAddress = "ann@example.com";
    private const string ZedsAddress = "zed@example.com";

    private readonly TestServer _server = new();
    private readonly string _ann;
    private readonly string _zed;
    private readonly string _teamId;
    private readonly string _mia;
    private readonly string _kit;

    // Ann's device, whose guest is another player.
    private readonly TestGame _game;

    public LeftSessionTests()
    {
        // The two equal values at the head of the line are what the "pair" case taps as pegs 0 and
        // 1.
        _ann = _server.AddBystander("Ann", state => (state.Level, state.Line[0], state.Line[1]) = (6, 7, 7));
        _server.Backstage.LinkEmail(_ann, AnnsAddress, Password);
        _teamId = _server.Backstage.FoundTeam(_ann, TestTeams.Soxers);
        string[] mates = [.. ((string[])["Mia", "Max"]).Select(name => _server.AddBystander(name, state => state.Bin = [1, 2, 3, 4, 5]))];
        Array.ForEach(mates, mate => _server.Backstage.AddMember(_teamId, mate, Rank.Member));
        _mia = mates[0];
        _kit = _server.AddBystander("Kit");

        // These points appear on the team's board as "Ann 3", which the same-account test looks
        // for.
        _server.Backstage.AwardPoints(_ann, 3);
        _zed = _server.AddBystander("Zed");
        _server.Backstage.LinkEmail(_zed, ZedsAddress, Password);

        // The device plays as its own guest first, so that signing out later has an account to
        // fall back to. Tests start only once Ann's state has loaded.
        _game = _server.AddDevice().Playing();
        _game.SignInByEmail(AnnsAddress);
        WaitForStateOf(_ann);
    }

    public enum Leaving
    {
        /// <summary>The game goes on as the device's guest.</summary>
        SignOut,
        SignOutThenIntoAnother,

        /// <summary>With no sign-out, the server still takes the old session.</summary>
        IntoAnother,
    }

    /// <summary>
    /// Five answers crossed with three ways of leaving give fifteen cases, each with a server and
    /// game of its own, since xUnit constructs the class anew for each.
    /// </summary>
    public static TheoryData<string, Leaving> EveryAnswer =>
    [
        .. from answer in (string[])["friends", "pair", "state", "board", "own points"]
        from leaving in Enum.GetValues<Leaving>()
        select (answer, leaving),
    ];

    [Theory]
    [MemberData(nameof(EveryAnswer))]
    public void An_answer_for_an_account_that_the_player_has_left_changes_nothing(string answer, Leaving leaving)
    {
        var (name, ask, seen) = Answer(answer);
        Hold(name, ask);

        var next = LeaveFor(leaving);
        // Read after the next account has loaded, so that the comparison shows what the late
        // answer does to that account and not what the change of account did.
        var before = seen();
        _game.Network.Mend();
        _game.RunUntilQuiet();
        // Another second of play gives delayed effects time to show before the comparison.
        _game.Run(1);
        _game.RunUntilQuiet();

        Assert.Equal(before, seen());
        Assert.Equal(next, _game.PlayerId);
        // Without this line in the log, the test could pass because the answer had never landed.
        Assert.Contains(_game.Log.Lines, line => line.Contains("overtaken by a change of account", StringComparison.Ordinal));
        Assert.Empty(_game.LoggedErrors);
    }

    [Fact]
    public void The_guest_after_an_unverified_address_gets_none_of_its_accounts_friends()
    {
        _server.RequireVerification();
        _server.Backstage.LinkEmail(_ann, AnnsAddress, Password);
        var (name, _, seen) = Answer("friends");
        // Armed directly and not through Hold, because the sign-in itself sends this request. With
        // times set to 1, a later GetFriends for the guest is answered normally.
        _game.Network.Fail(name, Fault.AnswerHeld, times: 1);

        // The state shows the address unverified, and the game signs out while the friends are on their way.
        _game.SignInByEmail(AnnsAddress);
        WaitForStateOf(_game.Device.GuestId);
        _game.Network.Mend();
        _game.RunUntilQuiet();

        Assert.Equal("Email address not verified. Send verification email?", _game.Dialog);
        Assert.Equal("", seen());
        Assert.Contains(_game.Log.Lines, line => line.EndsWith("GetFriends overtaken by a change of account", StringComparison.Ordinal));
    }

    [Fact]
    public void A_join_answered_after_a_sign_in_to_another_account_leaves_that_accounts_chat_open()
    {
        var heels = _server.Backstage.FoundTeam(_kit, TestTeams.Soxers with { Name = "Heels", Tag = "HEL" });
        _game.SignInByEmail(ZedsAddress);
        WaitForStateOf(_zed);
        Hold($"/v2/group/{heels}/join", () => _game.Do(() => NakamaController.Instance.JoinTeam(heels, () => { }, _ => { })));

        _game.SignInByEmail(AnnsAddress);
        WaitForStateOf(_ann);
        // Checked before the release as well, so that the check after it can tell a chat that
        // stayed open from one that never was.
        Assert.True(_game.Gateway().IsChatOpen);
        _game.Network.Mend();
        _game.RunUntilQuiet();

        Assert.True(_game.Gateway().IsChatOpen);
        Assert.Contains(_game.Log.Lines, line => line.EndsWith("JoinTeam overtaken by a change of account", StringComparison.Ordinal));
        Assert.Empty(_game.LoggedErrors);
    }

    [Fact]
    public void An_answer_that_comes_after_a_new_sign_in_to_the_same_account_still_counts()
    {
        var (name, ask, seen) = Answer("board");
        Hold(name, ask);

        // Reconnecting signs in afresh, with a session of its own.
        var socket = _game.Gateway().SocketKey;
        _game.Network.BreakSocket();
        // A new key that is neither zero nor the old one shows that the socket was replaced. Being
        // in sync alone could still describe the connection that was just broken.
        _game.RunUntil(() =>
            NakamaController.Instance.SocketKey is not 0 and var now && now != socket && GameStateSyncService.Instance.IsInSync);
        _game.RunUntilQuiet();
        // The board is still empty here, so the names found after Mend must come from the held
        // answer and not from the reconnection.
        Assert.Equal("", seen());
        _game.Network.Mend();
        _game.RunUntilQuiet();

        Assert.Contains("Ann 3", (string)seen(), StringComparison.Ordinal);
    }

    public void Dispose() => _server.Dispose();

    /// <summary>How the game asks for the answer, and what the next player could see of it.</summary>
    private (string Name, Action Ask, Func<object> Seen) Answer(string answer) => answer switch
    {
        "friends" => ("GetFriends", () => _game.Gateway().GetFriends().Forget(), () => string.Join(' ', _game.Do(() => FriendsController
            .Instance.GetFriendsModel().FilterFriends(FriendsListDisplayModes.Mode.BinFriend).Select(friend => friend.DisplayName)))),
        "pair" => ("MakePair", () => _game.TapPegs(0, 1), () => _game.State.TourneyScore),
        "state" => (
            SessionChecks.StateRequest,
            () => _game.Do(() => Logins.Instance.LoginWithEmail(AnnsAddress, Password, username: null, createAccount: false)),
            () => (_game.PlayerId, _game.State.DisplayName, _game.State.Level)),
        "board" => ($"/v2/tournament/{_teamId}/owner/{_ann}", _game.OpenTournament, () => string.Join(' ', _game.Do(() =>
            _game.FindAll("TourneyList").SelectMany(list => list.FindAll<ListItem>()).SelectMany(row => row.Object.Words())))),
        _ => (
            $"/v2/leaderboard/{_teamId}",
            () => _game.Do(() => GameStateController.Instance.RefreshTourneyScore().Forget()),
            () => _game.State.TourneyScore),
    };

    private void Hold(string name, Action request) => Hold(name, Fault.AnswerHeld, request);

    /// <summary>
    /// Returns with the request sent and its answer still held, so a caller can change accounts
    /// straight away.
    /// </summary>
    private void Hold(string name, Fault fault, Action request)
    {
        // Counted before asking, because the same request may have gone out earlier: after two,
        // the wait ends at the third. The fault must also be armed before the request leaves, or
        // the answer would get through.
        var sentBefore = _game.Network.Sent(name).Length;
        _game.Network.Fail(name, fault, times: 1);
        request();
        _game.RunUntil(() => _game.Network.Sent(name).Length == sentBefore + 1);
        _game.RunFrames(2);
    }

    /// <returns>The id of the account that the game is left with, once its game has loaded.</returns>
    private string LeaveFor(Leaving leaving)
    {
        // SignOutThenIntoAnother meets both conditions, so the game passes through the guest's
        // account before Zed's. The other two values take one branch each.
        if (leaving is Leaving.SignOut or Leaving.SignOutThenIntoAnother)
        {
            _game.Do(Logins.Instance.LogOut);
            WaitForStateOf(_game.Device.GuestId);
        }

        if (leaving is Leaving.SignOutThenIntoAnother or Leaving.IntoAnother)
        {
            _game.SignInByEmail(ZedsAddress);
            WaitForStateOf(_zed);
        }

        return _game.PlayerId;
    }

    private void WaitForStateOf(string playerId)
    {
        // Both conditions are needed: the sync flag may still hold for the previous account, and
        // the matching id shows whose state is loaded. Running until quiet then lets requests that
        // follow the load finish before the test goes on.
        _game.RunUntil(() => GameStateSyncService.Instance.IsInSync && GameStateModel.Instance.GameState.PlayerId == playerId);
        _game.RunUntilQuiet();
    }
}
