/*
 * Wraps one JSON object and hands out its members as checked values. Parse and Unwrap build it
 * from text, and Object steps into a nested one under the same checks. The readers fetch a member
 * through Member or Items, then test its kind and its size or range. Failures become an
 * ApiException for a bad request that names the member, so handlers need no checks of type
 * themselves.
 */
using System.Text.Json;

namespace Tavrundle.EmbeddedServer.Wire;

/// <summary>A JSON object from outside, read strictly: a missing member or a wrong type refuses the request.</summary>
internal readonly struct Payload
{
    private const int UsualTextLimit = 1024;

    private readonly JsonElement _object;

    private Payload(JsonElement element) =>
        _object = element.ValueKind == JsonValueKind.Object ? element : throw ApiException.Invalid("A JSON object is expected.");

    /// <summary>An empty text counts as an empty object.</summary>
    public static Payload Parse(string json) => new(ParseValue(json is "" ? "{}" : json));

    /// <summary>Reads the body of a server function: a JSON string whose text is the object.</summary>
    public static Payload Unwrap(string json) => Parse(json is "" ? "" : ReadText(ParseValue(json), "payload", int.MaxValue));

    /// <summary>
    /// Turns the refusal of malformed JSON into false, so a caller can test a text without failing
    /// the request.
    /// </summary>
    public static bool IsObject(string json)
    {
        try
        {
            return ParseValue(json).ValueKind == JsonValueKind.Object;
        }
        catch (ApiException)
        {
            return false;
        }
    }

    /// <summary>
    /// An explicit null counts as absent here, and so also in TextOrEmpty and Texts.
    /// </summary>
    public bool Has(string name) => _object.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null;

    /// <summary>
    /// Both bounds are inclusive: with min 1 and max 100, 100 passes and 101 is refused.
    /// </summary>
    public int Int(string name, int min = int.MinValue, int max = int.MaxValue) =>
        ReadInt(Member(name), name) is var value && value >= min && value <= max ? value : throw Wrong(name, $"from {min} to {max}");

    public bool Bool(string name) =>
        Member(name) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value
            ? value.GetBoolean()
            : throw Wrong(name, "a boolean");

    public string Text(string name, int limit = UsualTextLimit) => ReadText(Member(name), name, limit);

    /// <summary>
    /// Only absence or null gives the empty text; a number or an overlong text is still refused.
    /// </summary>
    public string TextOrEmpty(string name, int limit = UsualTextLimit) => Has(name) ? Text(name, limit) : "";

    /// <summary>
    /// Unlike Texts, this refuses an absent list.
    /// </summary>
    public int[] Ints(string name, int limit) => [.. Items(name, limit).Select(item => ReadInt(item, name))];

    /// <summary>An absent list is an empty one.</summary>
    public string[] Texts(string name, int limit) =>
        Has(name) ? [.. Items(name, limit).Select(item => ReadText(item, name, UsualTextLimit))] : [];

    public Payload Object(string name) => new(Member(name));

    private static JsonElement ParseValue(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // The clone outlives the document, which is disposed on return; without it, later
            // reads of the element would throw.
            return document.RootElement.Clone();
        }
        catch (JsonException)
        {
            throw ApiException.Invalid("Malformed JSON.");
        }
    }

    /// <summary>
    /// TryGetInt32 is false for a fraction such as 1.5 and for a number out of range such as
    /// 3000000000, so neither is rounded or cut. The kind is tested first because TryGetInt32
    /// throws on anything but a number.
    /// </summary>
    private static int ReadInt(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : throw Wrong(name, "a 32-bit integer");

    private static string ReadText(JsonElement value, string name, int limit)
    {
        try
        {
            // GetString gives null for a JSON null, which is refused like any other wrong kind.
            // The limit counts UTF-16 units, not bytes.
            var text = value.GetString() ?? throw Wrong(name, "a text");
            return text.Length <= limit ? text : throw Wrong(name, $"at most {limit} characters long");
        }
        catch (InvalidOperationException)
        {
            // Another kind of value, or half of a surrogate pair.
            throw Wrong(name, "a text");
        }
    }

    private static ApiException Wrong(string name, string expected) => ApiException.Invalid($"'{name}' must be {expected}.");

    /// <summary>
    /// A member that is null is still returned, and is then refused by the reader for its kind.
    /// </summary>
    private JsonElement Member(string name) => _object.TryGetProperty(name, out var value) ? value : throw Wrong(name, "given");

    /// <summary>
    /// The length is checked before any item is read, so an overlong list is refused whole.
    /// </summary>
    private JsonElement.ArrayEnumerator Items(string name, int limit) =>
        Member(name) is { ValueKind: JsonValueKind.Array } list && list.GetArrayLength() <= limit
            ? list.EnumerateArray()
            : throw Wrong(name, $"a list of at most {limit} values");
}
