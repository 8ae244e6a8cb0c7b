namespace Tavrundle.Teams;

internal sealed partial class TeamModel
{
    public string? Id => null;

    public string DisplayName => "";
}
