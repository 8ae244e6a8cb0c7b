namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>Changes of membership, with all that follows from them. Whether the caller has the right is checked beforehand.</summary>
internal sealed class Roster(Turn turn)
{
    public void Found(TeamProfile profile, Player owner)
    {
        var teamId = Guid.NewGuid().ToString();
        turn.Teams.Save(teamId, profile);
        Enrol(teamId, owner, Rank.Owner);
    }

    public void Apply(Team team, Player applicant)
    {
        turn.Db.Execute($"INSERT INTO members VALUES ({team.Id}, {applicant.Id}, {Rank.Applicant})");
        foreach (var leader in team.Members.Where(member => member.Rank <= Rank.Admin))
        {
            turn.Notifications.Send(leader.PlayerId, Notice.ApplicationArrived(applicant));
        }
    }

    public void Admit(Team team, Player player, ChatCode announcement)
    {
        Enrol(team.Id, player, Rank.Member);
        player.State.TeamJoinTime = turn.Now;
        turn.Chat.Announce(team.Id, player, announcement);
    }

    public void ChangeRank(Team team, Player player, Rank rank)
    {
        turn.Db.Execute($"UPDATE members SET rank = {rank} WHERE team_id = {team.Id} AND player_id = {player.Id}");
        turn.Chat.Announce(team.Id, player, rank < team.RankOf(player.Id) ? ChatCode.Promoted : ChatCode.Demoted);
    }

    /// <summary>The player's points go too. A team never stays behind empty or without an owner.</summary>
    public void Remove(Team team, Player player, ChatCode announcement)
    {
        if (team.IsOnlyMember(player.Id))
        {
            turn.Teams.Delete(team);
            return;
        }

        turn.Db.Execute($"DELETE FROM members WHERE team_id = {team.Id} AND player_id = {player.Id}");
        if (team.HasFullMember(player.Id))
        {
            // In this order, so that an evicted player still reads why the chat ends.
            turn.Chat.Announce(team.Id, player, announcement);
            turn.Chat.ShutOut(team.Id, player.Id);
        }

        if (team.IsOnlyOwner(player.Id))
        {
            var heir = team.FullMembers.First(member => member.PlayerId != player.Id);
            ChangeRank(team, turn.Players.Get(heir.PlayerId), Rank.Owner);
        }
    }

    /// <summary>Becoming a full member withdraws all the player's applications.</summary>
    private void Enrol(string teamId, Player player, Rank rank)
    {
        turn.Db.Execute($"DELETE FROM members WHERE player_id = {player.Id}");
        turn.Db.Execute($"INSERT INTO members VALUES ({teamId}, {player.Id}, {rank})");
    }
}
