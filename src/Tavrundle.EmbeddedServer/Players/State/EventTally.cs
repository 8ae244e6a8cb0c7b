using System.Text.Json.Serialization;

namespace Tavrundle.EmbeddedServer.Players;

/// <summary>What a player has collected in one timed event.</summary>
internal sealed class EventTally
{
    [JsonPropertyName("id")]
    public string Id { get; set; } = "";

    /// <summary>One count for each of the event's socks.</summary>
    [JsonPropertyName("np")]
    public int[] Pairs { get; set; } = new int[Socks.EventSockCount];

    [JsonPropertyName("ns")]
    public int Sets { get; set; }
}
