using System.Diagnostics.CodeAnalysis;

namespace Tavrundle.State;

// The teams that the player knows. They are fetched after each sign-in and are no part of the state document.
internal sealed partial class GameState
{
    /// <summary>The player's team; an empty model when there is none.</summary>
    [AllowNull]
    public TeamModel TeamModel { get => field ??= new TeamModel(); set; }

    [AllowNull]
    public TeamsModel FriendsTeams { get => field ??= new TeamsModel(); set; }

    public int TeamJoinTime { get => _teamJoinTime.Value; set => _teamJoinTime.Value = value; }

    public string TeamNameWithId(string? teamId) =>
        string.IsNullOrEmpty(teamId) ? "No Team" : TeamModel.Id == teamId ? TeamModel.DisplayName : FriendsTeams.TeamNameWithId(teamId);
}
