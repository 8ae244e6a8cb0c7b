using System.Text.Json.Serialization;

namespace Tavrundle.EmbeddedServer.Players;

/// <summary>Reads and writes the state with generated code, so that the first sign-in does not wait for reflection.</summary>
[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(PlayerState))]
internal sealed partial class StateJson : JsonSerializerContext;
