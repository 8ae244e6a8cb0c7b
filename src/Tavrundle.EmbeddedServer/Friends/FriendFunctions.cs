using System.Text.Json;

namespace Tavrundle.EmbeddedServer.Friends;

/// <summary>The server functions between friends: bins, gifts and invitations.</summary>
internal static class FriendFunctions
{
    public static JsonNode GetFriends(Call call) =>
        Json.Array(call.Turn.Friends.Of(call.Me.Id).Select(id => Describe(call.Turn, call.Turn.Players.Get(id))));

    /// <summary>
    /// Takes the sock off the sender's line as well, so that the stored state shows the send whatever becomes of the answer. The
    /// sender's energy follows in a call of its own, with the line as the client has it.
    /// </summary>
    public static JsonNode SendSockToFriend(Call call)
    {
        var sock = call.Body.Int("sockKey", min: 1);
        if (call.Turn.Friends.Find(call.Me, call.Body.Text("friendId")) is not { State.Gift.Sock: 0 } friend || !CanUse(friend, sock))
        {
            return new JsonObject { ["giftSent"] = false };
        }

        // The peg that the client names, or else the first that holds the sock.
        var line = call.State.Line;
        var peg = call.Body.Has("pegIndex") ? call.Body.Int("pegIndex") : -1;
        peg = peg >= 0 && peg < line.Length && line[peg] == sock ? peg : Array.IndexOf(line, sock);
        if (peg >= 0)
        {
            line[peg] = 0;
        }

        friend.State.Gift = new Gift
        {
            Sock = sock,
            Time = call.Turn.Now,
            SenderSocialId = call.Me.Id,
            SenderId = call.Me.Id,
            SenderName = call.Me.SpokenName,
        };
        call.State.GiftsSent++;
        call.Turn.Notifications.Send(friend.Id, Notice.GiftArrived(call.Me, sock));
        call.Turn.Friends.ShowGift(friend);

        var reply = call.Turn.Tournament.AwardPoint(call.Me);
        reply["giftSent"] = true;
        return reply;
    }

    public static JsonNode TakeGift(Call call)
    {
        call.State.Line = call.Body.Line();
        call.State.GiftsReceived = call.Body.Int("totalGiftsReceived");
        call.State.Gift = new Gift();
        call.Turn.Friends.ShowGift(call.Me);
        return call.Body.Bool("giftAccepted") ? call.Turn.Tournament.AwardPoint(call.Me) : [];
    }

    /// <summary>
    /// Moves the sock from the friend's bin to the first free peg of the taker's line, so that it is in one place whatever becomes of
    /// the answer. A stored line without a free peg, which the client's reports have yet to catch up with, refuses it, and the sock
    /// stays in the bin. The cells beyond the level's pegs are no place for it: the player could neither see nor use it there.
    /// </summary>
    public static JsonNode TakeSock(Call call)
    {
        var sock = call.Body.Int("sockKey", min: 1);
        var energy = call.Body.Int("energy");
        var line = call.State.Line;
        var free = Array.IndexOf(line, 0, 0, Math.Min(Levels.PegsAt(call.State.Level), line.Length));
        if (call.Turn.Friends.Find(call.Me, call.Body.Text("friendId")) is not { } friend || !friend.State.Bin.Contains(sock) || free < 0)
        {
            return new JsonObject { ["takeSock"] = false };
        }

        // The client's next line puts it where the player sees it.
        friend.State.Bin[Array.IndexOf(friend.State.Bin, sock)] = 0;
        line[free] = sock;

        call.State.SetEnergy(energy, call.Turn.Now);
        call.Turn.Notifications.Send(friend.Id, Notice.SockTaken(call.Me, sock));
        call.Turn.Friends.ShowBin(friend);
        return new JsonObject { ["takeSock"] = true };
    }

    /// <summary>Once for each account, and at the server's own rate whatever reward the client names.</summary>
    public static void RewardReferrer(Call call)
    {
        if (call.Turn.Players.Find(call.Body.Text("referrer")) is { } referrer && referrer != call.Me && call.State.ReferredBy is "")
        {
            call.State.ReferredBy = referrer.Id;
            call.Turn.Notifications.Send(referrer.Id, Notice.Referral(call.Me, call.Turn.Config.ReferralBonus));
        }
    }

    public static void UpdateNumReferrals(Call call) => call.State.Stats.Referrals = call.Body.Int("numReferrals");

    /// <summary>The client ignores any other gift, which would then block the postbox unseen.</summary>
    private static bool CanUse(Player player, int sock) =>
        Socks.IsEventSock(sock) || Socks.IsOfRound(sock, Levels.RoundOf(player.State.Level));

    private static JsonObject Describe(Turn turn, Player friend)
    {
        var state = friend.State;
        var record = new JsonObject
        {
            ["id"] = friend.Id,
            ["last_seen"] = state.LastPlayed,
            ["g"] = JsonSerializer.SerializeToNode(state.Gift, StateJson.Default.Gift),
            ["bn"] = Json.Array(state.Bin),
            ["level"] = state.Level,
            ["total_pairs"] = state.CountAllPairs(),
            ["avatar"] = state.Avatar,
            ["team_id"] = turn.Teams.TeamOf(friend.Id)?.Id ?? "",
            ["options"] = state.Options,
        };

        // The client calls a friend "Guest" only when the name is absent, not when it is empty.
        if (state.DisplayName is not "")
        {
            record["display_name"] = state.DisplayName;
        }

        return record;
    }
}
