using System.Text.Json.Serialization;

namespace Tavrundle.EmbeddedServer.Players;

/// <summary>A player's saved game, under the short keys that the client reads. A new instance is a new player's game.</summary>
internal sealed partial class PlayerState
{
    /// <summary>1 for a developer.</summary>
    [JsonPropertyName("developer")]
    public int Developer { get; set; }

    /// <summary>How much of its log the client sends, from 0 (nothing) to 4.</summary>
    [JsonPropertyName("ll")]
    public int RemoteLogLevel { get; set; }

    /// <summary>Empty for a guest; "_" stands for a blank.</summary>
    [JsonPropertyName("dn")]
    public string DisplayName { get; set; } = "";

    [JsonPropertyName("avatar")]
    public int Avatar { get; set; }

    [JsonPropertyName("op")]
    public int Options { get; set; } = AllOptionsOn;

    /// <summary>Counted through all rounds; negative in open play.</summary>
    [JsonPropertyName("l")]
    public int Level { get; set; } = 1;

    [JsonPropertyName("c")]
    public int Coins { get; set; }

    [JsonPropertyName("hc")]
    public int Cash { get; set; }

    [JsonPropertyName("el")]
    public int Energy { get; set; } = FullEnergy;

    /// <summary>When <see cref="Energy"/> was stored. The client adds what has been regained since.</summary>
    [JsonPropertyName("et")]
    public long EnergyTime { get; set; }

    [JsonPropertyName("ln")]
    public int[] Line { get; set; } = new int[LineLength];

    [JsonPropertyName("bn")]
    public int[] Bin { get; set; } = new int[BinSlots];

    [JsonPropertyName("g")]
    public Gift Gift { get; set; } = new();

    [JsonPropertyName("wl")]
    public Wish Wish { get; set; } = new();

    /// <summary>Absent until the client has introduced the helper bot.</summary>
    [JsonPropertyName("b")]
    public List<Bot>? Bots { get; set; }

    [JsonPropertyName("sx")]
    public List<Tally> Pairs { get; set; } = [];

    [JsonPropertyName("st")]
    public List<Tally> Sets { get; set; } = [];

    [JsonPropertyName("ev")]
    public List<EventTally> Events { get; set; } = [];

    /// <summary>Pairs made before the last restart of the game.</summary>
    [JsonPropertyName("prevPairs")]
    public int PreviousPairs { get; set; }

    [JsonPropertyName("prevSets")]
    public int PreviousSets { get; set; }

    [JsonPropertyName("ac")]
    public string Achievements { get; set; } = "";

    [JsonPropertyName("stats")]
    public Stats Stats { get; set; } = new();

    [JsonPropertyName("pg")]
    public int GiftsSent { get; set; }

    [JsonPropertyName("pr")]
    public int GiftsReceived { get; set; }

    [JsonPropertyName("ref")]
    public string ReferredBy { get; set; } = "";

    [JsonPropertyName("lb")]
    public long LastSockMonsterTime { get; set; }

    [JsonPropertyName("lp")]
    public long LastPlayed { get; set; }

    [JsonPropertyName("teamJoinTime")]
    public long TeamJoinTime { get; set; }

    [JsonPropertyName("mv")]
    public int MobileVideos { get; set; }

    [JsonPropertyName("md")]
    public int MobileVideoDay { get; set; }

    [JsonPropertyName("cv")]
    public int CanvasVideos { get; set; }

    [JsonPropertyName("cd")]
    public int CanvasVideoDay { get; set; }
}
