/*
 * Turns the player's state into a new JSON tree and adds the account's facts beside the state's
 * own keys. The additions stay out of the saved game, and later changes to the state do not reach
 * the document.
 */
using System.Text.Json;

namespace Tavrundle.EmbeddedServer.Players;

/// <summary>What a client receives at sign-in: the saved game together with the facts of the account.</summary>
internal static class StateDocument
{
    public static JsonObject Of(Turn turn, Player player)
    {
        var email = turn.Identities.EmailOf(player);
        // While Bots is null the document has no "b" key, since StateJson skips nulls.
        var document = JsonSerializer.SerializeToNode(player.State, StateJson.Default.PlayerState)!.AsObject();
        document["gsid"] = player.Id;
        document["email"] = email?.Address ?? "";
        document["email_verified"] = email is { Verified: true } ? 1 : 0;
        document["facebook_id"] = turn.Identities.SubjectOf(player, Provider.Facebook);
        document["google_id"] = turn.Identities.SubjectOf(player, Provider.Google);
        document["apple_id"] = turn.Identities.SubjectOf(player, Provider.Apple);
        document["tourney_score"] = turn.Tournament.PointsOf(player);
        return document;
    }
}
