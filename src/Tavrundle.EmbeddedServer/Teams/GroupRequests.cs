/*
 * Carries out requests to join, leave, delete and manage teams, and to read the caller's team
 * chat. Rights are checked here against a loaded Team, because Roster and TeamStore make their
 * changes without checking. Kick, Promote and Demote each hand a rule to ForEachTarget, which
 * checks the caller's leadership before each player. Refusals are thrown as ApiException, while a
 * target that the rule does not cover is skipped in silence.
 */
namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>The wire's built-in requests for groups, which is what teams are. A request with nothing to do succeeds.</summary>
internal static class GroupRequests
{
    public static void Join(Call call)
    {
        var team = NamedTeam(call) ?? throw ApiException.NotFound("Group not found.");
        var rank = team.RankOf(call.Me.Id);
        // An applicant goes on, to be admitted below if the team has since been opened, or else
        // left waiting without a second application.
        if (rank < Rank.Applicant)
        {
            return;
        }

        // Enrol drops all the player's rows, so without this check an owner could vanish from the
        // old team with no heir named.
        if (call.Turn.Teams.TeamIdOf(call.Me.Id) is not null)
        {
            throw ApiException.Invalid(TeamFunctions.AlreadyInATeam);
        }

        if (team.IsFull(call.Turn.Config))
        {
            throw ApiException.Invalid("Group is full.");
        }

        if (team.Profile.IsOpen)
        {
            call.Turn.Roster.Admit(team, call.Me, ChatCode.Joined);
        }
        else if (rank == Rank.Outsider)
        {
            call.Turn.Roster.Apply(team, call.Me);
        }
    }

    public static void Leave(Call call)
    {
        if (NamedTeam(call) is not { } team)
        {
            return;
        }

        // Remove would name an heir by itself, so the refusal has to come first. A sole member
        // passes, and Remove then deletes the team.
        if (team.IsOnlyOwner(call.Me.Id) && !team.IsOnlyMember(call.Me.Id))
        {
            throw ApiException.Invalid("Cannot leave group when you are the last superadmin.");
        }

        call.Turn.Roster.Remove(team, call.Me, ChatCode.Left);
    }

    public static void Delete(Call call)
    {
        if (NamedTeam(call) is not { } team || !(team.RankOf(call.Me.Id) == Rank.Owner || team.IsOnlyMember(call.Me.Id)))
        {
            throw ApiException.Invalid("Group not found or you're not allowed to delete.");
        }

        call.Turn.Teams.Delete(team);
    }

    /// <summary>Also turns an applicant away.</summary>
    public static void Kick(Call call) => ForEachTarget(call, (team, target, rank) =>
    {
        if (rank != Rank.Owner)
        {
            call.Turn.Roster.Remove(team, target, ChatCode.Kicked);
        }
    });

    public static void Promote(Call call) => ForEachTarget(call, (team, target, rank) =>
    {
        // An admin (1) can raise a member (2) to admin, but not another admin to owner, since 1 <
        // 1 fails. Applicants come in through Admit instead.
        if (team.RankOf(call.Me.Id) < rank && rank <= Rank.Member)
        {
            call.Turn.Roster.ChangeRank(team, target, rank - 1);
        }
    });

    public static void Demote(Call call) => ForEachTarget(call, (team, target, rank) =>
    {
        // Equals may demote each other, or themselves. A member stays put, since one step further
        // down is Applicant.
        if (team.RankOf(call.Me.Id) <= rank && rank <= Rank.Admin && !team.IsOnlyOwner(target.Id))
        {
            call.Turn.Roster.ChangeRank(team, target, rank + 1);
        }
    });

    public static JsonNode ChatHistory(Call call) =>
        call.Turn.Teams.TeamIdOf(call.Me.Id) is { } teamId && TeamChat.ChannelOf(teamId) == call.Request.Ids[0]
            ? Json.List("messages", call.Turn.Chat.History(teamId, call.Request.Limit, oldestFirst: call.Request.Flag("forward")))
            : throw ApiException.Invalid("Group not found.");

    /// <summary>
    /// Guid.ToString gives the form in which Found stores ids, so other spellings match too. Null
    /// means a well-formed id without a team.
    /// </summary>
    private static Team? NamedTeam(Call call) =>
        Guid.TryParse(call.Request.Ids[0], out var id)
            ? call.Turn.Teams.Find(id.ToString())
            : throw ApiException.Invalid("Group ID must be a valid ID.");

    private static void ForEachTarget(Call call, Action<Team, Player, Rank> act)
    {
        foreach (var targetId in call.Request.QueryList("user_ids"))
        {
            // Loaded afresh each time, since acting on one player changes what may be done to the next.
            if (NamedTeam(call) is not { } team || !team.IsLedBy(call.Me.Id))
            {
                throw ApiException.NotFound("Group not found or permission denied.");
            }

            if (team.RankOf(targetId) is not Rank.Outsider and var rank)
            {
                act(team, call.Turn.Players.Get(targetId), rank);
            }
        }
    }
}
