/*
 * Lifetime counts, starting at 0 and saved as an object inside PlayerState; under a changed JSON
 * key, counts already stored would read as 0.
 */
using System.Text.Json.Serialization;

namespace Tavrundle.EmbeddedServer.Players;

/// <summary>A player's lifetime counters.</summary>
internal sealed class Stats
{
    [JsonPropertyName("sm")]
    public int SockMonsterDays { get; set; }

    [JsonPropertyName("nr")]
    public int Referrals { get; set; }

    [JsonPropertyName("fg")]
    public int WishesGranted { get; set; }

    [JsonPropertyName("fr")]
    public int WishesReceived { get; set; }

    [JsonPropertyName("hc")]
    public int CashBought { get; set; }
}
