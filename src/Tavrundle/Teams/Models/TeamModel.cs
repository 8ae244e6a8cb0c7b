using static Tavrundle.Teams.TeamMember;

namespace Tavrundle.Teams;

/// <summary>A team and its members as the server last described them. A fresh copy replaces it as a whole.</summary>
internal sealed class TeamModel
{
    private const int ClosedGroupState = 1;

    private List<TeamMember> _members = [];

    public enum FilterAndSortOptions
    {
        FullMembers,
        Pending,
        All,
    }

    /// <summary>Null or empty when this stands for having no team.</summary>
    public string? Id { get; private set; }

    public string Name { get; private set; } = "";

    public string Description { get; private set; } = "";

    public string Tag { get; private set; } = "";

    /// <summary>The server's own count, which need not match <see cref="Members"/>.</summary>
    public int NumMembers { get; private set; }

    public int MinLevel { get; private set; }

    public int Round { get; private set; }

    public int Score { get; private set; }

    public bool ShowInSearch { get; private set; }

    public bool RequireApproval { get; private set; }

    /// <summary>In the server's order, applicants included.</summary>
    public IReadOnlyList<TeamMember> Members => _members;

    public string DisplayName => $"[{Tag}] {Name}";

    public bool InATeam => !string.IsNullOrEmpty(Id);

    public int MaxMembers => ConfigModel.Instance.TeamMaxSize;

    public int NumFullMembers => _members.Count(member => member.Rank != RankEnum.Pending);

    public RankEnum MyRank => FindMember(GameStateModel.Instance.GameState.PlayerId)?.Rank ?? RankEnum.Unknown;

    public bool OwnsTheTeam => MyRank == RankEnum.Owner;

    /// <summary>An owner is an admin too.</summary>
    public bool IsAdmin => MyRank < RankEnum.Member;

    /// <summary>Reads a group record; without one this becomes the empty team.</summary>
    public TeamModel Init(Json teamJson)
    {
        if (teamJson.Exists)
        {
            Read(teamJson);
        }
        else
        {
            (Id, MinLevel, Round, RequireApproval) = ("", 1, 1, true);
        }

        Logger.Log($"Team Id: {Id} level {MinLevel} Round {Round}");
        return this;
    }

    public int NumMembersAtRank(RankEnum rank) => _members.Count(member => member.Rank == rank);

    public TeamMember? FindMember(string? id) => _members.Find(member => member.Id == id);

    public bool IsPlayerInTeam(string? playerId) => FindMember(playerId) is not null;

    /// <summary>Applicants first, then from the highest rank down.</summary>
    public List<TeamMember> FilterAndSortMembers(FilterAndSortOptions option) =>
    [
        .. _members
            .Where(member => option != (member.Rank == RankEnum.Pending ? FilterAndSortOptions.FullMembers : FilterAndSortOptions.Pending))
            .OrderBy(member => member.Rank != RankEnum.Pending)
            .ThenBy(member => member.Rank),
    ];

    /// <summary><see cref="RankEnum.Member"/> when no owner or admin has been seen in that time.</summary>
    public RankEnum HighestRankPlayedRecently(int numDays) =>
        _members.Where(member => member.DaysSinceLastPlayed < numDays).Select(member => member.Rank).Append(RankEnum.Member).Min();

    public void AddMeAsPending(GameState gameState) => _members.Add(new TeamMember().InitPending(gameState));

    private void Read(Json record)
    {
        Logger.Log($"TeamModel.Init {record}");
        Id = record["id"].AsText();
        Name = record["name"].AsText() ?? "";
        Description = record["description"].AsText() ?? "";
        Score = record["score"].AsInt();
        NumMembers = record["edge_count"].AsInt();
        Logger.Log($"numMembers: {NumMembers} NumMembers: {NumMembers}");

        var metadata = record["metadata"].AsDocument();
        Tag = metadata["tag"].AsText() ?? "";
        ShowInSearch = metadata["showInSearch"].AsBool();
        MinLevel = metadata["minLevel"].AsInt(fallback: 1);
        Round = metadata["round"].AsInt(fallback: 1);

        var state = record["state"];
        RequireApproval = state.TryGetInt(out var number) ? number == ClosedGroupState : state.Exists && !record["open"].AsBool(true);
        _members = [.. record["members"].Items.Where(member => member.IsObject).Select(member => new TeamMember().Init(member))];
    }
}
