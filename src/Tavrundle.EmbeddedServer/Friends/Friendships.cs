namespace Tavrundle.EmbeddedServer.Friends;

/// <summary>Who is whose friend: full team mates, and those whom a social sign-in brought together. It is always mutual.</summary>
internal sealed class Friendships(Turn turn)
{
    public List<string> Of(string playerId) => turn.Db.Texts($"""
        SELECT friend_id FROM friends WHERE player_id = {playerId}
        UNION
        SELECT mate.player_id FROM members me JOIN members mate USING (team_id)
        WHERE me.player_id = {playerId} AND mate.player_id <> me.player_id AND max(me.rank, mate.rank) < {Rank.Applicant}
        """);

    /// <summary>Null unless that is a friend of the player.</summary>
    public Player? Find(Player player, string friendId) => Of(player.Id).Contains(friendId) ? turn.Players.Get(friendId) : null;

    /// <summary>False when the two were linked already.</summary>
    public bool Add(string playerId, string otherId) =>
        turn.Db.Execute($"INSERT OR IGNORE INTO friends VALUES ({playerId}, {otherId}), ({otherId}, {playerId})") > 0;

    public void Remove(string playerId, string otherId) =>
        turn.Db.Execute($"DELETE FROM friends WHERE (player_id, friend_id) IN (VALUES ({playerId}, {otherId}), ({otherId}, {playerId}))");

    /// <summary>Tells all friends of the bin and level, even one who caused the change: nothing else updates their copy.</summary>
    public void ShowBin(Player owner) => TellAll(owner, Notice.BinChanged(owner));

    /// <summary>Tells all the holder's friends whether the postbox is free.</summary>
    public void ShowGift(Player holder) => TellAll(holder, Notice.PostboxChanged(holder));

    private void TellAll(Player player, Notice notice) => Of(player.Id).ForEach(friendId => turn.Notifications.Send(friendId, notice));
}
