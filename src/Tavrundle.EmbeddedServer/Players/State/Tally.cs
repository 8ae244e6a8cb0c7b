using System.Text.Json.Serialization;

namespace Tavrundle.EmbeddedServer.Players;

/// <summary>How often one sock has been paired, or one set completed.</summary>
internal sealed record Tally([property: JsonPropertyName("s")] int Key, [property: JsonPropertyName("n")] int Count);
