using System.Net;
using Nakama;

namespace Tavrundle.Session;

// The weekly boards: one for each team under the team's id, one of all teams and one of all players.
internal sealed partial class NakamaController
{
    private const int RecordsAroundOwner = 100;

    /// <summary>The player's points on their team's board; 0 without a team, a record or an answer.</summary>
    public async Task GetTournamentScore(Action<int>? callback)
    {
        var state = GameStateModel.Instance.GameState;
        var score = state.TeamModel.Id is { Length: > 0 } boardId ? await FetchScore(boardId, state.PlayerId) : 0;
        callback?.Invoke(score);
    }

    /// <summary>The records around the owner's, best first. A failed request fails the task and calls nobody back.</summary>
    public async Task GetTourneyScores(string? leaderboardId, string? ownerId, Action<IReadOnlyList<TourneyRecord>> callback)
    {
        if (string.IsNullOrEmpty(leaderboardId))
        {
            callback([]);
            return;
        }

        IApiTournamentRecordList reply;
        try
        {
            reply = await Client.ListTournamentRecordsAroundOwnerAsync(CurrentSession, leaderboardId, ownerId, limit: RecordsAroundOwner);
        }
        catch (ApiResponseException error) when (error.StatusCode == (long)HttpStatusCode.NotFound)
        {
            // A board exists once the server has made it, and a team's may not have been made yet: it counts as empty.
            Logger.Log($"NakamaController.GetTourneyScores {error.Message}");
            callback([]);
            return;
        }

        foreach (var record in reply.Records)
        {
            Logger.Log($"Record for '{record.Username}' score '{record.Score}'");
        }

        callback([.. reply.Records.Select(TourneyRecord.From)]);
    }

    public Task GetTourney(string? id, Action<TournamentModel> callback) => NakamaCall("GetTourney", new GetTourneyStruct(id), reply =>
    {
        Logger.Log($"response={reply}");
        callback(new TournamentModel(reply));
    });

    private async Task<int> FetchScore(string boardId, string ownerId)
    {
        try
        {
            var reply = await Client.ListLeaderboardRecordsAsync(CurrentSession, boardId, [ownerId], limit: 1);
            return reply.OwnerRecords.Select(TourneyRecord.From).FirstOrDefault().Score;
        }
        catch (Exception error)
        {
            // A team that has not scored yet may have no board at all.
            Logger.Log($"NakamaController.GetTournamentScore {error.Message}");
            return 0;
        }
    }

    private readonly record struct GetTourneyStruct(string? Id);
}
