using System.Text.Json.Serialization;

namespace Tavrundle.EmbeddedServer.Players;

/// <summary>The sock waiting in a player's postbox.</summary>
internal sealed class Gift
{
    /// <summary>0 when the postbox is empty.</summary>
    [JsonPropertyName("s")]
    public int Sock { get; set; }

    [JsonPropertyName("t")]
    public long Time { get; set; }

    [JsonPropertyName("f")]
    public string SenderSocialId { get; set; } = "";

    [JsonPropertyName("id")]
    public string SenderId { get; set; } = "";

    [JsonPropertyName("fn")]
    public string SenderName { get; set; } = "";
}
