namespace Tavrundle.Teams;

/// <summary>One member of a team, or one player who has asked to join it.</summary>
internal sealed class TeamMember
{
    private string? _name;

    // In server seconds.
    private int _lastSeen;

    /// <summary>The server's membership states. A lower number is a higher rank.</summary>
    public enum RankEnum
    {
        Owner = 0,
        Admin = 1,
        Member = 2,
        Pending = 3,
        Unknown = 4,
    }

    public string? Id { get; private set; }

    /// <summary>The server's user names cannot hold blanks, so underscores stand for them.</summary>
    public string Name => _name?.Replace('_', ' ') ?? "";

    public int Level { get; private set; }

    public int Avatar { get; private set; }

    public RankEnum Rank { get; private set; }

    public string RankName => Rank is >= RankEnum.Owner and <= RankEnum.Pending ? Rank.ToString() : "?";

    public int DaysSinceLastPlayed => (int)Math.Floor(((double)GameClock.Instance.ServerTime - _lastSeen) / TimeSpan.SecondsPerDay);

    public string LastSeen => DaysSinceLastPlayed switch
    {
        0 => "Today",
        1 => "Yesterday",
        var days => $"{days} days ago",
    };

    public TeamMember Init(Json memberJson)
    {
        Logger.Log($"TeamMember.Init {memberJson}");
        var user = memberJson["user"];
        Rank = (RankEnum)memberJson["state"].AsInt();
        Id = user["user_id"].AsText();
        _name = user["username"].AsText();
        _lastSeen = user["update_time"].AsInt();
        Avatar = user["avatar"].AsInt();
        Level = user["level"].AsInt();
        return this;
    }

    /// <summary>The player's own entry while their application waits.</summary>
    public TeamMember InitPending(GameState gameState)
    {
        (Id, _name, Rank) = (gameState.PlayerId, gameState.DisplayName, RankEnum.Pending);
        return this;
    }
}
