namespace Tavrundle.Teams;

/// <summary>Some teams in the server's order, such as the result of a search.</summary>
internal sealed class TeamsModel
{
    private readonly List<TeamModel> _teams = [];

    public int Count => _teams.Count;

    public TeamModel this[int index] => _teams[index];

    /// <summary>Reads an array of group records. Any other text gives no teams.</summary>
    public TeamsModel Init(string? teamsJson)
    {
        _teams.Clear();
        foreach (var record in Json.Parse(teamsJson).Items)
        {
            if (record.IsObject)
            {
                _teams.Add(new TeamModel().Init(record));
            }
            else
            {
                Logger.Log($"TeamsModel.Init skips a record that is not a team: {record}");
            }
        }

        return this;
    }

    public TeamModel? TeamWithId(string? id) => _teams.Find(team => team.Id == id);

    public string TeamNameWithId(string? id) => TeamWithId(id)?.DisplayName ?? "No Team";
}
