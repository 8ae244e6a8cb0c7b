using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavrundle.EmbeddedServer.Wire;

/// <summary>The wire's ways of writing values.</summary>
internal static class Json
{
    // Documents travel as strings inside documents; escaping only what JSON demands keeps them short.
    private static readonly JsonWriterOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(JsonNode? node)
    {
        if (node is null)
        {
            return "null";
        }

        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Plain))
        {
            node.WriteTo(writer);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static JsonArray Array(IEnumerable<JsonNode?> items) => new([.. items]);

    public static JsonArray Array(IEnumerable<int> numbers) => Array(numbers.Select(number => (JsonNode)number));

    /// <summary>An object holding one list, which the wire leaves out when it is empty.</summary>
    public static JsonObject List(string name, IEnumerable<JsonNode?> items) =>
        Array(items) is { Count: > 0 } list ? new() { [name] = list } : [];

    public static string Time(long seconds) =>
        DateTimeOffset.FromUnixTimeSeconds(seconds).ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    /// <summary>64-bit values travel as text.</summary>
    public static string Int64(long value) => value.ToString(CultureInfo.InvariantCulture);
}
