namespace Tavrundle.Friends;

/// <summary>What lists, cards and play read of a friend, whether a person or the helper bot.</summary>
internal interface IFriend
{
    /// <summary>Empty for the helper bot.</summary>
    string PlayerId { get; set; }

    string DisplayName { get; }

    int Avatar { get; set; }

    bool IsBot { get; }

    /// <summary>This is the player's own entry.</summary>
    bool IsMe { get; set; }

    bool Online { get; set; }

    /// <summary>Online, and happy for others to see it.</summary>
    bool ShowOnline { get; }

    /// <summary>In seconds since 1970; 0 for a friend who has never played.</summary>
    int LastPlayedTime { get; }

    /// <summary>The global level, which is negative in open play.</summary>
    int Level { get; }

    /// <summary>The level as it is shown: "Level 103" or "Open Play".</summary>
    string LevelNumber { get; }

    int Round { get; }

    bool InOpenPlay { get; }

    int TotalPairs { get; }

    /// <summary>Null or empty for a friend without a team.</summary>
    string? TeamId { get; }

    /// <summary>The friend is in the player's team.</summary>
    bool InTeam { get; }

    /// <summary>No gift is waiting for the friend, so one may be sent.</summary>
    bool CanGift { get; }

    /// <summary>In energy.</summary>
    int CostToSendSock { get; }

    /// <summary>In energy.</summary>
    int CostToTakeSock { get; }

    string GetFirstName();

    /// <summary>The number of socks in the friend's bin.</summary>
    int GetNumDiscards();

    /// <summary>The sock in a slot of the friend's bin; 0 for an empty slot or one that does not exist.</summary>
    int GetDiscardSockKey(int index);
}
