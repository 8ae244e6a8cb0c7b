/*
 * Lets two players meet on one test server: Ann, who owns a team, and Bob, who asks to join it.
 * The test framework builds the class anew for each test, so each gets its own server and owner.
 * MakeTeam creates Ann's team, and RecentJoiner makes Bob someone who has just joined a team, for
 * whom another join costs 50 energy. Code inside Do or Complete acts on the game it is called on,
 * so the same Instance properties serve both players.
 */
using System.Net.WebSockets;
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Tests.Play;

public sealed class JoinTeamTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestGame _owner;

    public JoinTeamTests() => _owner = _server.AddDevice("Ann").Playing(level: 3);

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Each case breaks one rule and keeps the others: level 103 lies in round 2 while the team is
    /// for round 1, level 2 is under the minimum of 3, and 40 energy does not cover 50.
    /// </summary>
    [Theory]
    [InlineData(103, 200, "Heels requires Round 1 players. You are in Round 2")]
    [InlineData(2, 200, "You need to be at level 3 or higher to join this team.")]
    [InlineData(3, 40, "This will cost 50 energy. You don't have enough.")]
    public void A_player_who_cannot_join_is_told_why(int level, int energy, string reason)
    {
        var team = MakeTeam(requireApproval: false);
        var bob = RecentJoiner(level, energy);

        bob.Do(() => GameStateController.Instance.JoinTeam(team, null));

        Assert.Equal(reason, bob.Dialog);
    }

    [Fact]
    public void A_second_join_within_a_day_costs_energy()
    {
        var team = MakeTeam(requireApproval: false);
        var bob = RecentJoiner(level: 3, energy: 200);

        bob.Do(() => GameStateController.Instance.JoinTeam(team, null));
        Assert.StartsWith("Join this team for 50 energy? Wait ", bob.Dialog);
        bob.TapText("Yes");
        bob.WaitFor("Welcome to your new team!");
        bob.RunUntilQuiet();

        // Bob started with 200 energy and paid 50, which leaves 150 on the server.
        Assert.Equal((team.Id, 150), (bob.State.TeamModel.Id, bob.StateOnServer.Energy));
    }

    [Fact]
    public void An_accepted_application_costs_what_it_did_when_confirmed_and_leaves_other_dialogs_alone()
    {
        var team = MakeTeam(requireApproval: true);
        var bob = RecentJoiner(level: 3, energy: 200);

        // The team's chat is closed to an applicant.
        bob.ExpectErrors<WebSocketException>("Group not found");
        bob.Do(() => GameStateController.Instance.JoinTeam(team, null));
        bob.TapText("Yes");
        bob.WaitFor("Waiting for a team admin to approve your application.");
        bob.TapText("OK");
        _owner.WaitFor("New players want to join the team.");

        // By now a join would be free.
        bob.State.TeamJoinTime = 0;
        // Opens a dialog unrelated to the pending application, which the acceptance must not
        // replace. The join time was cleared only in Bob's game, yet 50 is still charged because
        // the cost was settled when he confirmed.
        bob.Do(() => GameStateController.Instance.JoinTeam(team, null));
        var otherDialog = bob.Dialog;
        var bobId = bob.PlayerId;
        // Bob's id is read beforehand, since this call runs in Ann's game.
        _owner.Complete(() => NakamaController.Instance.AcceptTeamMember(team.Id, bobId, _ => { }));
        bob.RunUntil(() => bob.StateOnServer.Energy == 150);

        // Without this check, two missing dialogs would count as equal.
        Assert.NotNull(otherDialog);
        Assert.Equal(otherDialog, bob.Dialog);
    }

    [Fact]
    public void A_wish_granted_by_a_team_mate_counts_the_pair_and_pays_nothing()
    {
        var team = MakeTeam(requireApproval: false);
        var bob = RecentJoiner(level: 3, energy: 200);
        bob.Do(() => GameStateController.Instance.JoinTeam(team, null));
        bob.TapText("Yes");
        bob.TapText("OK");
        var bobId = bob.PlayerId;

        bob.Do(() => GameStateController.Instance.AskFriendsForPair(11));
        bob.RunUntilQuiet();
        Assert.False(bob.Do(() => GameStateController.Instance.GiveFSM));
        // Ann grants the wish from her own game; Bob's game learns of it through the server.
        _owner.Complete(() => NakamaController.Instance.GrantFsmRequest(bobId));
        bob.WaitFor("socks from Ann");
        bob.RunUntilQuiet();

        Assert.EndsWith("socks has been sent to Bob", _owner.Dialog);
        Assert.Equal([new Tally(11, 1)], bob.StateOnServer.Pairs);
        Assert.Equal(0, bob.StateOnServer.Coins);
    }

    private TeamModel MakeTeam(bool requireApproval)
    {
        var settings = new TeamSettings("Heels", "", "HEL", MinLevel: 3, ShowInSearch: true, requireApproval);
        // A failure to create the team ends the test through Assert.Fail. The success callback
        // brings no team, so it is fetched and stored in a second step before the model is
        // returned.
        _owner.Complete(() => NakamaController.Instance.MakeTeam(settings, round: 1, () => { }, Assert.Fail));
        _owner.Complete(() => NakamaController.Instance.GetMyTeam(GameStateController.Instance.SetTeam));
        return _owner.State.TeamModel;
    }

    /// <summary>
    /// The join time comes from the server's clock, so it counts as this very moment, and the
    /// energy is stamped with the same time.
    /// </summary>
    private TestGame RecentJoiner(int level, int energy) => _server.AddDevice("Bob").Playing(level, state: state =>
    {
        state.TeamJoinTime = _server.Time.GetUtcNow().ToUnixTimeSeconds();
        state.SetEnergy(energy, state.TeamJoinTime);
    });
}
