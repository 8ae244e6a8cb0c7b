namespace Tavrundle.EmbeddedServer.Friends;

/// <summary>
/// A notification before it is sent. Only those that are safe to replay at a later sign-in are persistent; the others describe a
/// change that the state document already holds.
/// </summary>
internal sealed record Notice(int Code, JsonObject Content, string? SenderId = null, bool Persistent = false)
{
    /// <summary>Shown as a banner, and as the text of a reward's dialog; "-" shows nothing.</summary>
    public string Subject { get; init; } = "-";

    public static Notice BinChanged(Player owner) =>
        new(1, new() { ["bin"] = Json.Array(owner.State.Bin), ["l"] = owner.State.Level }, owner.Id);

    public static Notice SockTaken(Player taker, int sock) => new(2, new() { ["take"] = sock }, taker.Id);

    public static Notice GiftArrived(Player giver, int sock) => new(3, new() { ["s"] = sock, ["fn"] = giver.SpokenName }, giver.Id);

    public static Notice PostboxChanged(Player holder) =>
        new(4, new() { ["id"] = holder.Id, ["gift"] = holder.State.Gift.Sock }, holder.Id);

    public static Notice NewFriend(Player friend) => new(6, [], friend.Id);

    public static Notice WishGranted(Player granter, Wish wish) => new(
        8, new() { ["senderName"] = granter.SpokenName, ["key"] = wish.Key, ["requestType"] = wish.Type }, granter.Id, Persistent: true);

    public static Notice NewSession(string sessionNumber) => new(11, new() { ["session_id"] = sessionNumber });

    public static Notice Referral(Player newcomer, int cash) => new(12, new() { ["p"] = cash }, newcomer.Id, Persistent: true)
    {
        Subject = "A friend you invited has joined Tavrundle!",
    };

    public static Notice Prize(int rank, string place, int cash) =>
        new(13, new() { ["t"] = WalletFunctions.CashType, ["p"] = cash, ["rank"] = rank }, Persistent: true)
        {
            Subject = $"You came {place} in your team's tournament!",
        };

    public static Notice ApplicationAccepted(Player acceptor) => new(-4, [], acceptor.Id, Persistent: true);

    public static Notice ApplicationArrived(Player applicant) => new(-5, [], applicant.Id);
}
