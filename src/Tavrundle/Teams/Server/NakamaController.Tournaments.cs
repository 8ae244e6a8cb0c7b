using System.Net;
using Nakama;

namespace Tavrundle.Session;

// The weekly boards: one for each team under the team's id, one of all teams and one of all players.
internal sealed partial class NakamaController
{
    private const int RecordsAroundOwner = 100;

    /// <summary>The player's points on their team's board; 0 without a team, a board or a record.</summary>
    /// <param name="callback">Not called when the points of a later fetch or reply have come first.</param>
    /// <exception cref="AccountLeftException">The player has left the account before the answer came.</exception>
    public async Task GetTournamentScore(Action<int>? callback)
    {
        var state = GameStateModel.Instance.GameState;
        var inOrder = InOrder(TourneyScore);
        var score = state.TeamModel.Id is { Length: > 0 } boardId ? await FetchScore(boardId, state.PlayerId) : 0;
        if (score is { } points && inOrder())
        {
            callback?.Invoke(points);
        }
    }

    /// <summary>
    /// The records around the owner's, best first. A failed request fails the task and calls nobody back, and so, without the fault, does
    /// one whose account the player has left.
    /// </summary>
    public async Task GetTourneyScores(string? leaderboardId, string? ownerId, Action<IReadOnlyList<TourneyRecord>> callback)
    {
        if (string.IsNullOrEmpty(leaderboardId))
        {
            callback([]);
            return;
        }

        try
        {
            await Ask(
                nameof(GetTourneyScores),
                session => Client.ListTournamentRecordsAroundOwnerAsync(session, leaderboardId, ownerId, limit: RecordsAroundOwner),
                reply =>
                {
                    foreach (var record in reply.Records)
                    {
                        Logger.Log($"Record for '{record.Username}' score '{record.Score}'");
                    }

                    callback([.. reply.Records.Select(TourneyRecord.From)]);
                });
        }
        catch (ApiResponseException error) when (error.StatusCode == (long)HttpStatusCode.NotFound)
        {
            // A board exists once the server has made it, and a team's may not have been made yet: it counts as empty.
            Logger.Log($"NakamaController.GetTourneyScores {error.Message}");
            callback([]);
        }
    }

    public Task GetTourney(string? id, Action<TournamentModel> callback) => NakamaCall("GetTourney", new GetTourneyStruct(id), reply =>
    {
        Logger.Log($"response={reply}");
        callback(new TournamentModel(reply));
    });

    /// <returns>Null when the server could not tell, which says nothing of the points.</returns>
    private async Task<int?> FetchScore(string boardId, string ownerId)
    {
        try
        {
            return await Ask(
                nameof(GetTournamentScore),
                session => Client.ListLeaderboardRecordsAsync(session, boardId, [ownerId], limit: 1),
                reply => Task.FromResult<int?>(reply.OwnerRecords.Select(TourneyRecord.From).FirstOrDefault().Score));
        }
        catch (ApiResponseException error) when (error.StatusCode == (long)HttpStatusCode.NotFound)
        {
            // A team that has not scored yet may have no board at all.
            Logger.Log($"NakamaController.GetTournamentScore {error.Message}");
            return 0;
        }
        catch (Exception error) when (error is not AccountLeftException)
        {
            // The points stay as they are rather than go back to nothing.
            Logger.Log($"NakamaController.GetTournamentScore {error.Message}");
            return null;
        }
    }

    private readonly record struct GetTourneyStruct(string? Id);
}
