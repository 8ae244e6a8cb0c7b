namespace Tavrundle.Teams;

/// <summary>The rows of a leaderboard, of players or of teams.</summary>
internal sealed class ListTourneyProvider : ListItemProvider
{
    private List<TourneyRecord> _results = [];

    // Absent on the board of teams, whose rows have no picture.
    private Action<string>? _onPlayerClicked;

    /// <summary>The row of the player or of their team; -1 until they have scored.</summary>
    public int OwnIndex { get; private set; } = -1;

    public override int NumItems => _results.Count;

    public override float ItemHeight => 1.3f;

    public void ListTeams(IEnumerable<TourneyRecord> records, string? ownId)
    {
        _results = [.. records];
        OwnIndex = _results.FindIndex(record => record.OwnerId == ownId);
    }

    /// <param name="completeTeam">Its members who have not scored follow those who have.</param>
    public void ListPlayers(IEnumerable<TourneyRecord> records, string? ownId, TeamModel? completeTeam, Action<string> onPlayerClicked)
    {
        _onPlayerClicked = onPlayerClicked;
        _results = [.. records.Select(record => record with { Name = record.Name.Replace('_', ' ') })];
        OwnIndex = _results.FindIndex(record => record.OwnerId == ownId);
        var members = completeTeam?.FilterAndSortMembers(TeamModel.FilterAndSortOptions.FullMembers) ?? [];
        _results.AddRange([.. members.ExceptBy(_results.Select(record => record.OwnerId), member => member.Id).Select(Unscored)]);
    }

    public override ListItem GetItem(int index, ViewBase parent, ViewBase cascadeTarget)
    {
        var row = parent.CreateChild<ListTourneyItem>("").Init(index, ItemHeight, _results[index], isOwn: index == OwnIndex);
        if (_onPlayerClicked is not null)
        {
            row.AddProfilePic(_onPlayerClicked).CascadingTo(cascadeTarget);
        }

        return row;
    }

    private static TourneyRecord Unscored(TeamMember member)
    {
        var friend = FriendsModel.Instance.FindFriendWithID(member.Id);
        return new(member.Id, friend?.DisplayName ?? member.Name, friend?.Avatar ?? member.Avatar, Score: 0, Rank: 0);
    }
}
