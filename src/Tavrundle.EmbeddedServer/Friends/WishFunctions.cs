namespace Tavrundle.EmbeddedServer.Friends;

/// <summary>The wish fairy: a player has one wish at a time, and one team mate can grant it.</summary>
internal static class WishFunctions
{
    private const int PairWish = 1;
    private const int SetWish = 2;
    private const int OwnWishKey = -1;

    public static void MakeWish(Call call) => call.State.Wish = new Wish
    {
        Type = call.Body.Int("requestType", PairWish, SetWish),
        Key = call.Body.Int("requestKey", min: 0),
        Time = call.Turn.Now,
    };

    /// <summary>The pair or set is not counted here: the wisher's client reports it like any other.</summary>
    public static JsonNode GrantWish(Call call)
    {
        var wisherId = call.Body.Text("userId");
        if (wisherId == call.Me.Id)
        {
            return Outcome(granted: false, new Wish { Key = OwnWishKey }, call.Me);
        }

        // A wish stays in the chat after its maker has left the team.
        var wisher = call.Turn.Players.Find(wisherId);
        var team = call.Turn.Teams.TeamOf(call.Me.Id);
        if (wisher is not { State.Wish: { IsOpen: true } wish } || team is null || !team.HasFullMember(wisherId))
        {
            return Outcome(granted: false, new Wish(), wisher);
        }

        wish.GrantedBy = call.Me.Id;
        call.State.Stats.WishesGranted++;
        wisher.State.Stats.WishesReceived++;
        call.Turn.Notifications.Send(wisherId, Notice.WishGranted(call.Me, wish));
        return Outcome(granted: true, wish, wisher);
    }

    private static JsonObject Outcome(bool granted, Wish wish, Player? wisher) => new()
    {
        ["wishGranted"] = granted,
        ["requestType"] = wish.Type,
        ["key"] = wish.Key,
        ["friendName"] = wisher?.SpokenName ?? Player.GuestName,
    };
}
