using System.Text.Json.Serialization;

namespace Tavrundle.EmbeddedServer.Players;

/// <summary>A player's latest wish to the fairy.</summary>
internal sealed class Wish
{
    [JsonPropertyName("key")]
    public int Key { get; set; }

    /// <summary>1 for a pair, 2 for a set, 0 before the first wish.</summary>
    [JsonPropertyName("type")]
    public int Type { get; set; }

    /// <summary>Kept when the wish is granted: the fairy's return is counted from it.</summary>
    [JsonPropertyName("t")]
    public long Time { get; set; }

    [JsonPropertyName("id")]
    public string GrantedBy { get; set; } = "";

    [JsonIgnore]
    public bool IsOpen => Type != 0 && GrantedBy is "";
}
