using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrundle.State;

/// <summary>
/// One node of a JSON document from outside, or the absence of one (<c>default</c>). Reading never throws: a member of anything but an
/// object is absent, and numbers and flags may come as strings. A JSON null is present but unreadable, so it takes a reader's fallback.
/// </summary>
/// <example><code>var level = Json.Parse(reply)["members"][0]["level"].AsInt(fallback: 1);</code></example>
internal readonly struct Json
{
    private readonly JsonElement _element;

    private Json(JsonElement element) => _element = element;

    public bool Exists => _element.ValueKind != JsonValueKind.Undefined;

    public bool IsObject => _element.ValueKind == JsonValueKind.Object;

    public bool IsArray => _element.ValueKind == JsonValueKind.Array;

    /// <summary>The elements of an array or the members of an object; 0 for anything else.</summary>
    public int Count => IsArray ? _element.GetArrayLength() : IsObject ? _element.GetPropertyCount() : 0;

    /// <summary>The elements of an array; none for anything else.</summary>
    public IEnumerable<Json> Items => IsArray ? _element.EnumerateArray().Select(item => new Json(item)) : [];

    public Json this[string name] => IsObject ? FindMember(name) : default;

    public Json this[int index] => IsArray && index >= 0 && index < Count ? new(_element[index]) : default;

    /// <summary>The object or array in a text; absent when the text holds anything else or is not JSON at all.</summary>
    public static Json Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return default;
        }

        try
        {
            var root = new Json(JsonElement.Parse(text));
            return root.IsObject || root.IsArray ? root : default;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return default;
        }
    }

    /// <summary>For a document that must not be mistaken for an empty one.</summary>
    /// <exception cref="FormatException">The text is not a JSON object.</exception>
    public static Json ParseObject(string? text) =>
        Parse(text) is { IsObject: true } root ? root : throw new FormatException("The text is not a JSON object.");

    /// <summary>
    /// The properties of a record as compact JSON, named and ordered as they are declared; "{}" for null. The record's type must be
    /// one of those that <paramref name="types"/> was generated for, which <see cref="WriterOptions"/> made.
    /// </summary>
    /// <example><code>Json.Write(new SendSockStruct(friendId, sockKey), Payloads)</code></example>
    /// <exception cref="InvalidOperationException">The context does not know the type.</exception>
    public static string Write(object? payload, JsonSerializerContext types) =>
        payload is null ? "{}" : JsonSerializer.Serialize(payload, payload.GetType(), types);

    /// <summary>
    /// For a context of the types that <see cref="Write"/> writes. A missing text goes as "", and since the text goes to a server and
    /// never into a web page, only what JSON itself demands is escaped. Each context needs options of its own.
    /// </summary>
    public static JsonSerializerOptions WriterOptions() => new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new MissingTextConverter() },
    };

    /// <summary>A string's text, a number or a flag as it is written, "" for any other node; null when absent.</summary>
    public string? AsText() => _element.ValueKind switch
    {
        JsonValueKind.Undefined => null,
        JsonValueKind.String => DecodeString(),
        JsonValueKind.Number when TryGetInt(out var whole) => whole.ToString(CultureInfo.InvariantCulture),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => _element.GetRawText(),
        _ => "",
    };

    /// <summary>0 when absent; <paramref name="fallback"/> when present but no integer.</summary>
    public int AsInt(int fallback = 0) => TryGetInt(out var value) ? value : Exists ? fallback : 0;

    /// <summary>False when absent; <paramref name="fallback"/> when present but neither true nor false.</summary>
    public bool AsBool(bool fallback = false) => bool.TryParse(AsText(), out var value) ? value : Exists && fallback;

    /// <summary>Reads a whole number however it is written (2, 2.0, 2e0), or a string of digits ("2", but not "2.0").</summary>
    public bool TryGetInt(out int value)
    {
        value = 0;
        return _element.ValueKind switch
        {
            JsonValueKind.Number => int.TryParse(_element.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out value),
            JsonValueKind.String => int.TryParse(DecodeString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value),
            _ => false,
        };
    }

    /// <summary>An object or array that may come as itself or as JSON inside a string; absent when it is neither.</summary>
    public Json AsDocument() => IsObject || IsArray ? this : Parse(AsText());

    /// <summary>The node's JSON text; "" when absent.</summary>
    public override string ToString() => Exists ? _element.GetRawText() : "";

    private static bool HasName(JsonProperty member, string name)
    {
        try
        {
            return member.NameEquals(name);
        }
        catch (InvalidOperationException)
        {
            // The name holds half of an escaped surrogate pair, which must not hide the members beside it.
            return false;
        }
    }

    // Of two members with one name the later counts.
    private Json FindMember(string name)
    {
        Json found = default;
        foreach (var member in _element.EnumerateObject())
        {
            if (HasName(member, name))
            {
                found = new(member.Value);
            }
        }

        return found;
    }

    private string DecodeString()
    {
        try
        {
            return _element.GetString() ?? "";
        }
        catch (InvalidOperationException)
        {
            // Half of an escaped surrogate pair, as in a name cut short in the middle of an emoji.
            return "";
        }
    }
}
