using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrundle.State;

/// <summary>Writes a missing text as "", which is what the server's functions expect.</summary>
internal sealed class MissingTextConverter : JsonConverter<string>
{
    public override bool HandleNull => true;

    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetString();

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) => writer.WriteStringValue(value ?? "");
}
