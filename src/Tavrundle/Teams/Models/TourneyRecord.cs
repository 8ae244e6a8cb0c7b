using System.Globalization;
using Nakama;

namespace Tavrundle.Teams;

/// <summary>The standing of a player or a team on a tournament's board.</summary>
/// <param name="Rank">From 1; 0 for somebody who has not scored.</param>
internal readonly record struct TourneyRecord(string? OwnerId, string Name, int Avatar, int Score, int Rank)
{
    public static TourneyRecord From(IApiLeaderboardRecord record)
    {
        var metadata = Json.Parse(record.Metadata);
        return new(record.OwnerId, metadata["name"].AsText() ?? "", metadata["avatar"].AsInt(), Number(record.Score), Number(record.Rank));
    }

    // The server leaves a zero out.
    private static int Number(string? digits) => int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
