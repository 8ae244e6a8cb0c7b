namespace Tavrundle.Friends;

/// <summary>Another player, as the server last described them. Nothing of it is ever written back.</summary>
internal class FriendModel : IFriend
{
    public const int BinSize = Bin.Slots;

    private readonly int[] _bin = new int[BinSize];
    private readonly ReceivedSock _giftSock = new();
    private readonly Options _options = new();

    public string PlayerId { get; set; } = "";

    public virtual string DisplayName { get; set => field = value.Replace('_', ' '); } = "";

    public int Avatar { get; set; }

    public virtual bool IsBot => false;

    public bool IsMe { get; set; }

    public virtual bool Online { get; set; }

    public virtual bool ShowOnline => Online && _options.GetShowOnlineStatus();

    public virtual int LastPlayedTime { get; set; }

    public virtual int Level { get; set; } = 1;

    public string LevelNumber => Levels.ShortLevelName(Level);

    public int Round => Levels.GetRoundFromLevel(Level);

    public bool InOpenPlay => Levels.IsOpenPlay(Level);

    public int TotalPairs { get => IsMe ? GameState.TotalPairs : field; set; }

    public string? TeamId { get; set; }

    public bool InTeam => !string.IsNullOrEmpty(TeamId) && TeamId == GameStateController.Instance.TeamId;

    /// <summary>The sock that waits for the friend; 0 for none.</summary>
    public virtual int GiftSock => _giftSock.Sock;

    public bool CanGift => GiftSock == SockDefinitions.NO_SOCK;

    public virtual int CostToSendSock => PaysTeamRates ? Config.SendCostTeam : Config.SendCost;

    public virtual int CostToTakeSock => PaysTeamRates ? Config.TakeCostTeam : Config.TakeCost;

    public string LastSeen => Math.Floor(((double)GameClock.Instance.ServerTime - LastPlayedTime) / GameClock.SecondsPerDay) switch
    {
        0 => "Today",
        1 => "1 day ago",
        var days => $"{days} days ago",
    };

    protected static GameState GameState => GameStateModel.Instance.GameState;

    protected static ConfigModel Config => ConfigModel.Instance;

    /// <summary>The five slots of the bin.</summary>
    protected virtual ReadOnlySpan<int> Slots => _bin;

    // Wider than InTeam: the member list has the team's applicants too.
    private bool PaysTeamRates => GameState.TeamModel.IsPlayerInTeam(PlayerId);

    public string GetFirstName() => DisplayName.Split(' ', 2)[0];

    public int GetNumDiscards() => BinSize - Slots.Count(SockDefinitions.NO_SOCK);

    public int GetDiscardSockKey(int index) => index is >= 0 and < BinSize ? Slots[index] : SockDefinitions.NO_SOCK;

    public void SetOptions(int options) => _options.SetOptions(options);

    /// <summary>Takes over everything but the id from one element of the server's list of friends.</summary>
    public void UpdateFromServer(Json element)
    {
        DisplayName = element["display_name"].AsText() ?? "Guest";
        LastPlayedTime = element["last_seen"].AsInt();
        UpdateGift(element["g"]);
        UpdateBin(element["bn"]);
        Level = element["level"].AsInt(fallback: 1);
        TotalPairs = element["total_pairs"].AsInt();
        Avatar = element["avatar"].AsInt();
        TeamId = element["team_id"].AsText();
        SetOptions(element["options"].AsInt());
    }

    /// <inheritdoc cref="UpdateBin(IReadOnlyList{int})"/>
    public void UpdateBin(Json node) => UpdateBin([.. node.Items.Select(slot => slot.AsInt())]);

    /// <summary>Fills the slots from the first; those past the end of a short list keep their socks.</summary>
    public void UpdateBin(IReadOnlyList<int> bin)
    {
        for (var slot = 0; slot < Math.Min(bin.Count, BinSize); slot++)
        {
            _bin[slot] = bin[slot];
        }

        if (bin.Count > BinSize)
        {
            Logger.Error(new FormatException($"A friend's bin has {bin.Count} slots."));
        }
    }

    public void UpdateGift(Json node)
    {
        _giftSock.Clear();
        if (node.IsObject)
        {
            _giftSock.RestoreFromObject(node);
        }
    }

    public void UpdateGift(int sock)
    {
        Logger.Log($"FriendModel.UpdateGift {sock}");
        _giftSock.Sock = sock;
    }
}
