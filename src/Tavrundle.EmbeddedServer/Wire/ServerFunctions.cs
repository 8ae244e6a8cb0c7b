/*
 * Answers remote calls by looking up a function name in one table and running the delegate found
 * there. Serve does this inside Call.Run and wraps the result in a "payload" property. The two
 * Function helpers give every table entry the same shape, whether or not its handler returns
 * something. AnsweringNothing does the converting for those that don't, and Routes uses it for its
 * commands too.
 */
namespace Tavrundle.EmbeddedServer.Wire;

/// <summary>The game's server functions by name. <c>docs/server-functions.md</c> says what each must do.</summary>
internal static class ServerFunctions
{
    /// <summary>
    /// Built once, when the class is first used. Names are compared without regard to case, so
    /// "pingserver" finds PingServer. Two entries that differ only in case count as duplicates, and
    /// the constructor throws on them, which would make the whole class unusable. An entry with an
    /// empty body, such as PingServer, accepts the call and changes nothing.
    /// </summary>
    private static readonly Dictionary<string, Func<Call, JsonNode?>> ByName = new([
        Function("GetAccountDetailsForPlayer", AccountFunctions.GetAccountDetails),
        Function("KickOtherSessions", AccountFunctions.KickOtherSessions),
        Function("PingServer", _ => { }),
        Function("RegisterForPushNotifications", _ => { }),
        Function("LogMessage", AccountFunctions.LogMessage),
        Function("DeleteAccount", AccountFunctions.DeleteAccount),
        Function("ResetPassword", AccountFunctions.ResetPassword),
        Function("VerifyEmail", AccountFunctions.VerifyEmail),
        Function("UpdateDisplayName", AccountFunctions.UpdateDisplayName),
        Function("UpdateAvatar", AccountFunctions.UpdateAvatar),
        Function("ChangeSettings", AccountFunctions.ChangeSettings),

        Function("MakePair", LineFunctions.MakePair),
        Function("MakeSet", LineFunctions.MakeSet),
        Function("DiscardSocks", LineFunctions.DiscardSocks),
        Function("EmptyBin", LineFunctions.EmptyBin),
        Function("UpdateLine", LineFunctions.UpdateLine),
        Function("BuySock", LineFunctions.BuySock),
        Function("SaveBot", LineFunctions.SaveBot),

        Function("LevelUp", ProgressFunctions.LevelUp),
        Function("RoundUp", ProgressFunctions.RoundUp),
        Function("RestartGame", ProgressFunctions.RestartGame),
        Function("UpdateAchievements", ProgressFunctions.UpdateAchievements),

        Function("UpdateEnergy", WalletFunctions.UpdateEnergy),
        Function("VideoWatched", WalletFunctions.VideoWatched),
        Function("BonusReceived", WalletFunctions.BonusReceived),
        Function("UseSockMonster", WalletFunctions.UseSockMonster),
        Function("PurchaseSockCash", WalletFunctions.PurchaseSockCash),

        Function("GetFriends", FriendFunctions.GetFriends),
        Function("SendSockToFriend", FriendFunctions.SendSockToFriend),
        Function("TakeGift", FriendFunctions.TakeGift),
        Function("TakeSock", FriendFunctions.TakeSock),
        Function("RewardReferrer", FriendFunctions.RewardReferrer),
        Function("UpdateNumReferrals", FriendFunctions.UpdateNumReferrals),
        Function("FsmRequest", WishFunctions.MakeWish),
        Function("GrantFsmRequest", WishFunctions.GrantWish),

        Function("MakeTeam", TeamFunctions.MakeTeam),
        Function("UpdateTeam", TeamFunctions.UpdateTeam),
        Function("MakeTeamTag", TeamFunctions.MakeTeamTag),
        Function("AcceptTeamMember", TeamFunctions.AcceptTeamMember),
        Function("PromoteMe", TeamFunctions.PromoteMe),
        Function("GetMyTeam", TeamDirectory.GetMyTeam),
        Function("GetTeam", TeamDirectory.GetTeam),
        Function("SearchTeams", TeamDirectory.SearchTeams),
        Function("GetSuggestedTeams", TeamDirectory.GetSuggestedTeams),
        Function("GetTopTeams", TeamDirectory.GetTopTeams),
        Function("GetRandomTeams", TeamDirectory.GetRandomTeams),
        Function("GetFriendsTeams", TeamDirectory.GetFriendsTeams),
        Function("GetTourney", Boards.GetTourney),
    ], StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>
    /// Reads the body with Payload.Unwrap, where the commands and questions in Routes use
    /// Payload.Parse. The lookup sits inside the callback, so an unknown name is reported only once
    /// Call.Run gets that far.
    /// </summary>
    public static Reply Serve(World world, Request request) => Call.Run(world, request, Payload.Unwrap, call =>
    {
        var function = ByName.GetValueOrDefault(request.Ids[0]) ?? throw ApiException.NotFound("RPC function not found");
        // The function's answer is written out by Json.Write first and then placed under
        // "payload", rather than being nested there as a node.
        return new JsonObject { ["payload"] = Json.Write(function(call)) };
    });

    /// <summary>
    /// Makes a new object for each call, because a JsonObject can be changed and can have only one
    /// parent. If the action throws, there is no answer.
    /// </summary>
    public static Func<Call, JsonNode> AnsweringNothing(Action<Call> act) => call =>
    {
        act(call);
        return new JsonObject();
    };

    /// <summary>
    /// The compiler picks between the two overloads by whether the handler returns a value.
    /// Changing a handler from void to JsonNode therefore changes its reply without any edit to the
    /// table.
    /// </summary>
    private static KeyValuePair<string, Func<Call, JsonNode?>> Function(string name, Func<Call, JsonNode?> answer) => new(name, answer);

    private static KeyValuePair<string, Func<Call, JsonNode?>> Function(string name, Action<Call> act) => new(name, AnsweringNothing(act));
}
