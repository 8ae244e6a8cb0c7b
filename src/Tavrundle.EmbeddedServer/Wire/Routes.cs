/*
 * Pairs each HTTP method and path pattern with the code that answers it. Entries built with new
 * hand the world and the request straight to their handler. Question and Command instead wrap a
 * handler that takes a Call, letting Call.Run read the body with Payload.Parse. Command also
 * passes its action through ServerFunctions.AnsweringNothing, which supplies the empty reply. The
 * rpc wildcards lead to ServerFunctions.Serve, which chooses again by function name.
 */
namespace Tavrundle.EmbeddedServer.Wire;

/// <summary>Every HTTP address that the server answers; the first match wins.</summary>
internal static class Routes
{
    public static IReadOnlyList<Route> All { get; } =
    [
        new("GET", "/v2/rpc/GetConfig", RemoteConfig.Serve),
        new("GET", "/v2/rpc/*", ServerFunctions.Serve),
        new("POST", "/v2/rpc/*", ServerFunctions.Serve),

        new("POST", "/v2/account/authenticate/email", SignIn.ByEmail),
        new("POST", "/v2/account/authenticate/*", SignIn.ByProvider),
        new("POST", "/v2/account/session/refresh", SignIn.Refresh),
        new("POST", "/v2/account/link/email", Linking.LinkEmail),
        Command("POST", "/v2/account/link/*", Linking.LinkProvider),
        Command("POST", "/v2/session/logout", call => call.Turn.Sessions.End(call.Request.BearerToken)),

        Question("/v2/notification", FriendRequests.ListNotifications),
        Command("DELETE", "/v2/notification", FriendRequests.DeleteNotifications),
        Command("DELETE", "/v2/friend", FriendRequests.DeleteFriends),

        Command("POST", "/v2/group/*/join", GroupRequests.Join),
        Command("POST", "/v2/group/*/leave", GroupRequests.Leave),
        Command("POST", "/v2/group/*/kick", GroupRequests.Kick),
        Command("POST", "/v2/group/*/promote", GroupRequests.Promote),
        Command("POST", "/v2/group/*/demote", GroupRequests.Demote),
        Command("DELETE", "/v2/group/*", GroupRequests.Delete),
        Question("/v2/channel/*", GroupRequests.ChatHistory),
        Question("/v2/leaderboard/*", Boards.ListRecords),
        Question("/v2/tournament/*/owner/*", Boards.ListAroundOwner),

        new("POST", "/api/check/single", SupportDesk.CheckAddress),
        new("POST", "/mobilemail1.php", SupportDesk.TakeMessage) { BodyLimit = SupportDesk.MessageLimit },
        new("GET", "/FAQ.html", SupportDesk.ShowFaq),
        new("GET", "/Status.html", SupportDesk.ShowStatus),
        new("GET", "/verify/*", MailLinkPages.VerifyAddress),
        new("GET", "/reset/*", MailLinkPages.AskForPassword),
        new("POST", "/reset/*", MailLinkPages.SetPassword),

        new("GET", HostProbe.Path, HostProbe.Answer),
    ];

    /// <summary>A signed-in player's request for something.</summary>
    private static Route Question(string pattern, Func<Call, JsonNode> answer) =>
        new("GET", pattern, (world, request) => Call.Run(world, request, Payload.Parse, answer));

    /// <summary>A signed-in player's request that is answered with an empty object.</summary>
    private static Route Command(string method, string pattern, Action<Call> act) =>
        new(method, pattern, (world, request) => Call.Run(world, request, Payload.Parse, ServerFunctions.AnsweringNothing(act)));
}
