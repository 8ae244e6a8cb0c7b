using System.Text.Json.Serialization;

namespace Tavrundle.EmbeddedServer.Players;

/// <summary>The helper bot, who lives in the client and is only stored here.</summary>
internal sealed class Bot
{
    [JsonPropertyName("t")]
    public int Type { get; set; }

    [JsonPropertyName("en")]
    public int Enabled { get; set; }

    [JsonPropertyName("g")]
    public int Gift { get; set; }

    [JsonPropertyName("bn")]
    public int[] Bin { get; set; } = new int[PlayerState.BinSlots];

    [JsonPropertyName("bf")]
    public int BinFriend { get; set; }

    [JsonPropertyName("lb")]
    public long BinFilledTime { get; set; }

    [JsonPropertyName("ls")]
    public long GiftTime { get; set; }
}
