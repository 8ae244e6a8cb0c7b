/*
 * Checks the offer to move up a rank when those above have not played for a while. Each test
 * founds a team whose owner was last seen a given number of days ago, then starts Bob's game and
 * triggers the check, either by opening the friends' bins or by calling it directly. The limit
 * lies at 30 days, so 29 and 31 are used on either side of it.
 */
using Tavrundle.EmbeddedServer.Teams;

namespace Tavrundle.Tests.Teams;

public sealed class VacantRankTests : TeamTest
{
    private const string OwnerOffer = "Your team has no active owner. Do you want to become an owner?";
    private const string AdminOffer = "Your team has no active admin. Do you want to become an admin?";

    [Theory]
    [InlineData(true, OwnerOffer)]
    [InlineData(false, AdminOffer)]
    public void A_player_whose_leaders_have_stopped_playing_can_move_up_a_rank(bool isAdmin, string offer)
    {
        var teamId = TeamWithOwnerAway(days: 31);
        var rank = isAdmin ? Rank.Admin : Rank.Member;
        var bob = Member("Bob", teamId, rank);

        bob.OpenFriendsBins();
        bob.Answer(offer, "Yes");
        bob.Answer("You have been promoted!");

        // A lower number is a higher rank, so moving up subtracts one. The line below checks that
        // Bob's own game has taken over the new rank too.
        Assert.Equal(rank - 1, RankOnServer(teamId, bob.PlayerId));
        Assert.Equal((int)rank - 1, (int)bob.State.TeamModel.FindMember(bob.PlayerId)!.Rank);
    }

    [Fact]
    public void The_offer_is_made_once_in_a_run()
    {
        var bob = Member("Bob", TeamWithOwnerAway(days: 31));
        bob.OpenFriendsBins();
        bob.Answer(AdminOffer, "No");

        // The same vacancy still exists, so only the memory of the earlier offer can keep this
        // call silent.
        bob.Do(() => GameStateController.Instance.CheckForCurrentAdmin());

        Assert.Null(bob.Dialog);
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(31, true)]
    public void No_offer_is_made_while_a_leader_plays(int ownerDaysAway, bool hasActiveAdmin)
    {
        var teamId = TeamWithOwnerAway(ownerDaysAway);
        AbsentMember("Mia", teamId, hasActiveAdmin ? Rank.Admin : Rank.Member);
        var bob = Member("Bob", teamId);

        bob.Do(() => GameStateController.Instance.CheckForCurrentAdmin());

        Assert.Null(bob.Dialog);
    }

    [Fact]
    public void An_owner_who_came_back_meanwhile_keeps_the_team()
    {
        var teamId = TeamWithOwnerAway(days: 31);
        var bob = Member("Bob", teamId, Rank.Admin);
        // Adds back the 31 days after Bob's game has started. His game still makes the offer, and
        // the server has to find out that it no longer holds.
        Backstage.EditState(Backstage.ReadTeam(teamId)!.Members[0].PlayerId, state => state.LastPlayed += TimeSpan.SecondsPerDay * 31);

        bob.OpenFriendsBins();
        bob.Answer(OwnerOffer, "Yes");
        bob.Answer("Someone above you has played in the last 30 days.");

        Assert.Equal(Rank.Admin, RankOnServer(teamId, bob.PlayerId));
    }

    /// <summary>
    /// Play times are kept in seconds, so the days are converted before they are taken off.
    /// </summary>
    private string TeamWithOwnerAway(int days) =>
        Backstage.FoundTeam(Server.AddBystander("Olga", state => state.LastPlayed -= days * TimeSpan.SecondsPerDay), TestTeams.Soxers);
}
