/*
 * Founds and edits teams, suggests tags, admits applicants and lets members rise when their
 * leaders are gone. The handlers check rights and limits against the stored state, then leave the
 * writing to Roster and TeamStore. Refusals decided here are returned and not thrown: MakeTeam and
 * UpdateTeam answer through Outcome, with a success flag and a reason, while AcceptTeamMember and
 * PromoteMe answer with a status text, for success as well.
 */
using System.Security.Cryptography;

namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>The server functions that found and run a team. The client shows their reasons for refusing to the player.</summary>
internal static class TeamFunctions
{
    public const string AlreadyInATeam = "You are already in a team.";

    // The client looks for these very words.
    private const string TagTaken = "group name in use";
    private const string Accepted = "OK";
    private const string Promoted = "";

    private const string TagLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int TagLength = 3;
    private const int TagAttempts = 1000;
    /// <summary>
    /// 30 x 86,400 = 2,592,000 seconds, the unit in which Now and LastPlayed are compared.
    /// </summary>
    private const long LeaderAbsenceSeconds = 30 * TimeSpan.SecondsPerDay;

    public static JsonNode MakeTeam(Call call)
    {
        var profile = TeamProfile.From(call.Body);
        var refusal = call.Turn.Teams.TeamIdOf(call.Me.Id) is not null ? AlreadyInATeam : FindFault(call, profile, ownId: null);
        if (refusal is null)
        {
            call.Turn.Roster.Found(profile, call.Me);
        }

        return Outcome(refusal);
    }

    public static JsonNode UpdateTeam(Call call)
    {
        var profile = TeamProfile.From(call.Body);
        if (NamedTeam(call) is not { } team || team.RankOf(call.Me.Id) != Rank.Owner)
        {
            return Outcome("Only an owner can change the team.");
        }

        // Passing the team's own id lets it keep its tag. MakeTeam passes null, so there any
        // holder of the tag is a clash.
        var refusal = FindFault(call, profile, team.Id);
        if (refusal is null)
        {
            call.Turn.Teams.Save(team.Id, profile);
        }

        return Outcome(refusal);
    }

    /// <summary>
    /// Draws from 26 x 26 x 26 = 17,576 tags and stops at the first free one, or gives the default
    /// once all attempts were taken. Nothing is reserved, so FindFault checks the tag again before
    /// a save.
    /// </summary>
    public static JsonNode MakeTeamTag(Call call) => new JsonObject
    {
        ["tag"] = Enumerable.Range(0, TagAttempts)
            .Select(_ => RandomNumberGenerator.GetString(TagLetters, TagLength))
            .FirstOrDefault(tag => call.Turn.Teams.IdOfTag(tag) is null, defaultValue: ""),
    };

    public static JsonNode AcceptTeamMember(Call call)
    {
        var applicantId = call.Body.Text("memberId");
        if (NamedTeam(call) is not { } team || !team.IsLedBy(call.Me.Id))
        {
            return Status("Only an owner or admin can accept new members.");
        }

        // Also catches an applicant who has since joined another team, because Enrol deletes all
        // of a player's applications.
        if (team.RankOf(applicantId) != Rank.Applicant)
        {
            return Status("That player is no longer waiting to join.");
        }

        if (team.IsFull(call.Turn.Config))
        {
            return Status("The team is full.");
        }

        call.Turn.Roster.Admit(team, call.Turn.Players.Get(applicantId), ChatCode.Added);
        call.Turn.Notifications.Send(applicantId, Notice.ApplicationAccepted(call.Me));
        return Status(Accepted);
    }

    /// <summary>Lets a team outlive its leaders: a player moves up one rank when everybody above has stopped playing.</summary>
    public static JsonNode PromoteMe(Call call)
    {
        if (NamedTeam(call) is not { } team || team.RankOf(call.Me.Id) is not ((Rank.Admin or Rank.Member) and var rank))
        {
            return Status("You cannot be promoted in this team.");
        }

        var superiors = team.Members.Where(member => member.Rank < rank).Select(member => call.Turn.Players.Get(member.PlayerId));
        // One superior seen within the limit is enough to refuse, and exactly 30 days away counts
        // as absent. Others of the caller's own rank are not considered.
        if (superiors.Any(superior => call.Turn.Now - superior.State.LastPlayed < LeaderAbsenceSeconds))
        {
            return Status("Someone above you has played in the last 30 days.");
        }

        // Those above keep their rank, so an admin who rises becomes an owner beside the old one.
        call.Turn.Roster.ChangeRank(team, call.Me, rank - 1);
        return Status(Promoted);
    }

    private static Team? NamedTeam(Call call) => call.Turn.Teams.Find(call.Body.Text("teamId"));

    /// <summary>
    /// Null means no fault. The cases run in order, so the tag is looked up only once its length is
    /// right.
    /// </summary>
    private static string? FindFault(Call call, TeamProfile profile, string? ownId) => profile switch
    {
        { Name: "" } => "The team needs a name.",
        { Tag.Length: not TagLength } => "The tag must be 3 characters long.",
        _ when call.Turn.Teams.IdOfTag(profile.Tag) is { } holder && holder != ownId => TagTaken,
        _ => null,
    };

    private static JsonObject Outcome(string? refusal) =>
        refusal is null ? new() { ["success"] = true } : new() { ["success"] = false, ["err"] = refusal };

    private static JsonObject Status(string status) => new() { ["status"] = status };
}
