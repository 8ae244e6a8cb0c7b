/*
 * Answers any id with "No Team", without a lookup.
 */
namespace Tavrundle.Teams;

internal sealed partial class TeamsModel
{
    public string TeamNameWithId(string id) => "No Team";
}
