/*
 * Mutate applies one to three changes to a text. Each change parses the text, lists its places and
 * damages one of them, or goes into a string that is itself a document and changes that in the
 * same way. Text that cannot be parsed, or has no places, is garbled as plain characters. All
 * choices come from the Random passed in, so their order is part of what a seed means.
 */
using System.Text.Json.Nodes;

namespace Tavrundle.Tests.Journeys;

/// <summary>Damages JSON texts, also the documents that travel as strings inside them.</summary>
internal sealed class Mutator(Random chance)
{
    /// <summary>
    /// Each entry must be valid JSON, as Damage parses it when it replaces a bare number. For a
    /// number inside a string it is used as text.
    /// </summary>
    private static readonly string[] OddNumbers =
    [
        "0", "-1", "1", "2", "-2", "-11", "-13", "-102", "5", "56", "101", "499", "501", "1000", "1001", "5001", "99999", "1000000",
        "2147483647", "-2147483648", "2147483648", "1e30", "0.5", $"{SockDefinitions.WILDCARD_KEY}", $"{SockDefinitions.EVENT_SOCK_KEY}",
    ];

    private static readonly string[] OddValues =
    [
        "null", "true", "[]", "{}", "[null]", "[[]]", "[{}]", "[1,2,3,4,5,6,7,8,9,10,11,12]", """{"":0}""", "\"\"", "\" \"", "\"7\"",
        "\"-5\"", "\"2147483647\"", "\"{\"", "\"{0}\"", "\"<b><b></i>\"", "\"../../x\"", "\"1.2.x\"", "\"🧦\\u0000\\n\\u202e\"",
        $"\"{new string('W', 3000)}\"",
    ];

    private static readonly string[] Debris = ["\"", "\\", "{", "]", ",", ":", "\\ud83e", "\0", "-", "null", new('[', 200)];

    /// <summary>How many texts have been damaged.</summary>
    public int Count { get; private set; }

    /// <summary>A text that differs from this one in one to three places.</summary>
    public string Mutate(string text)
    {
        var mutated = text;
        // Goes on past the chosen number while the text is still the same, since a change can put
        // back the value that was there.
        for (var changes = chance.Next(1, 4); changes > 0 || mutated == text; changes--)
        {
            mutated = Change(mutated);
        }

        Count++;
        return mutated;
    }

    /// <summary>
    /// Gives null for text without places, such as {} or 7, as well as for broken text. Json.Parse
    /// has to be asked first, because the filter below does not catch the JsonException that
    /// JsonNode.Parse throws on bad syntax.
    /// </summary>
    private static JsonNode? Parse(string text)
    {
        try
        {
            // Writing it out finds what the parser puts off: doubled names and half characters.
            return Json.Parse(text).Exists && JsonNode.Parse(text) is { } root && Places(root).Any() && root.ToJsonString() is not ""
                ? root
                : null;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Lists each child ahead of its own descendants, but not the root: {"a":[1,2]} gives a, 1 and
    /// 2. The indexes hold only until the tree changes, so Change builds a new list each time.
    /// </summary>
    private static List<Place> Places(JsonNode? node) => node switch
    {
        JsonObject members => [.. members.SelectMany((member, index) => Places(member.Value).Prepend(new(node, index, member.Value)))],
        JsonArray items => [.. items.SelectMany((item, index) => Places(item).Prepend(new(node, index, item)))],
        _ => [],
    };

    private T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    private string Change(string text)
    {
        if (chance.Next(40) == 0 || Parse(text) is not { } root)
        {
            return Garble(text);
        }

        // Most of what the game reads lies in the inner documents.
        var places = Places(root);
        if (places.FindAll(place => Json.Parse(place.Text).Count > 0) is { Count: > 0 } documents && chance.Next(10) < 9)
        {
            var document = Pick(documents);
            // Writing the outer text again escapes the inner one, so a document inside a document
            // stays readable unless it was garbled itself.
            document.Set(Change(document.Text!));
        }
        else
        {
            Damage(Pick(places), places);
        }

        return root.ToJsonString();
    }

    private void Damage(Place place, List<Place> places)
    {
        // Of the ten draws, 0 removes and 1 doubles an array's element, or copies a value when the
        // parent is an object, as 2 does. Draws 3 to 6 give numbers an odd number. Whatever is
        // left, including those draws on other values, gets an odd value.
        switch (chance.Next(10))
        {
            case 0:
                place.Remove();
                break;
            case 1 when place.Parent is JsonArray items:
                // A JsonNode can have only one parent, so adding it without a clone would throw.
                items.Add(place.Value?.DeepClone());
                break;
            case 1 or 2:
                place.Set(Pick(places).Value?.DeepClone());
                break;
            case < 7 when place.Text is { } text && int.TryParse(text, out _):
                // Set as a string, so that a number in quotes stays in quotes.
                place.Set(Pick(OddNumbers));
                break;
            case < 7 when place.Value is JsonValue && place.Text is null:
                place.Set(JsonNode.Parse(Pick(OddNumbers)));
                break;
            default:
                place.Set(JsonNode.Parse(Pick(OddValues)));
                break;
        }
    }

    private string Garble(string text)
    {
        // The end of the text is a possible position too, which also makes empty text work. With
        // "abcdef", position 2 and a second draw of 4, case 1 leaves "abef".
        var at = chance.Next(text.Length + 1);
        return chance.Next(5) switch
        {
            0 => text[..at],
            1 => text[..at] + text[chance.Next(at, text.Length + 1)..],
            2 => Pick(OddValues),
            _ => text.Insert(at, Pick(Debris)),
        };
    }

    /// <summary>A member of an object or an element of an array.</summary>
    private sealed record Place(JsonNode Parent, int Index, JsonNode? Value)
    {
        public string? Text => Value is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

        public void Set(JsonNode? value) => Parent[Index] = value;

        public void Remove()
        {
            (Parent as JsonObject)?.RemoveAt(Index);
            (Parent as JsonArray)?.RemoveAt(Index);
        }
    }
}
