/*
 * Serves a player's calls about their own account, taking values from the request body and acting
 * on the caller and the caller's state within the call's turn. Renaming, leaving a team, deletion
 * and notices go through the turn's own services, while avatar and settings are assigned straight
 * to the state.
 */
namespace Tavrundle.EmbeddedServer.Accounts;

/// <summary>The server functions about the account and the profile.</summary>
internal static class AccountFunctions
{
    private const int LongestLogLine = 2000;

    public static JsonNode GetAccountDetails(Call call)
    {
        // Fills in a name only while the state has none, so a repeated request can't overwrite a
        // chosen one.
        if (call.Body.TextOrEmpty("displayName") is var name && call.State.DisplayName is "" && !string.IsNullOrWhiteSpace(name))
        {
            call.Turn.Players.Rename(call.Me, name);
        }

        // The client drops event socks as it loads; friends must not go on seeing them in the bin.
        call.State.Line = Socks.WithoutEventSocks(call.State.Line);
        // Friends are notified only when the bin really changes, and after the cleaned bin is in
        // the state.
        if (call.State.Bin.Any(Socks.IsEventSock))
        {
            call.State.Bin = Socks.WithoutEventSocks(call.State.Bin);
            call.Turn.Friends.ShowBin(call.Me);
        }

        return StateDocument.Of(call.Turn, call.Me);
    }

    /// <summary>Every socket of the player hears it; the caller knows its own number and stays.</summary>
    public static void KickOtherSessions(Call call) =>
        call.Turn.Notifications.Send(call.Me.Id, Notice.NewSession(call.Body.Text("sessionId")));

    public static void LogMessage(Call call)
    {
        // Cuts here rather than by the limit: of 2,500 characters, the first 2,000 are logged.
        var message = call.Body.TextOrEmpty("message", limit: int.MaxValue).Take(LongestLogLine);
        // A line break becomes a space, so one message can't pass for several log entries.
        var oneLine = string.Concat(message.Select(letter => char.IsControl(letter) ? ' ' : letter));
        call.Turn.World.Options.Log($"Player {call.Me.Id} logs at severity {call.Body.Int("severity")}: {oneLine}");
    }

    public static void DeleteAccount(Call call)
    {
        // Leaves the team first, while the player still exists for the roster to work on.
        if (call.Turn.Teams.TeamOf(call.Me.Id) is { } team)
        {
            call.Turn.Roster.Remove(team, call.Me, ChatCode.Left);
        }

        call.Turn.Players.Delete(call.Me);
    }

    public static void ResetPassword(Call call) => MailLinks.Send(call.Turn, MailPurpose.ResetPassword, call.Body.Text("email"));

    public static void VerifyEmail(Call call) => MailLinks.Send(call.Turn, MailPurpose.VerifyAddress, call.Body.Text("email"));

    public static JsonNode UpdateDisplayName(Call call) =>
        new JsonObject { ["username"] = call.Turn.Players.Rename(call.Me, call.Body.Text("displayName")) };

    public static void UpdateAvatar(Call call) => call.State.Avatar = call.Body.Int("avatar");

    public static void ChangeSettings(Call call) => call.State.Options = call.Body.Int("settings");
}
