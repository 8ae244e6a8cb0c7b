using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavrundle.Tests.Support;

/// <summary>Writes anonymous objects as the game writes its records: the tests run on .NET, where reflection is at hand.</summary>
internal static class TestJson
{
    private static readonly JsonSerializerOptions Options = WithReflection();

    /// <example><code>TestJson.Write(new { friendId, sockKey })</code></example>
    public static string Write(object? value) => value is null ? "{}" : JsonSerializer.Serialize(value, value.GetType(), Options);

    private static JsonSerializerOptions WithReflection()
    {
        var options = Json.WriterOptions();
        options.TypeInfoResolver = new DefaultJsonTypeInfoResolver();
        return options;
    }
}
