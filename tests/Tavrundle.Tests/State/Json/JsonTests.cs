/*
 * Checks the tolerant JSON reader and the compact writer. Reading goes through nodes that convert
 * to int, text or bool, and the cases separate a value that is absent from one that is present but
 * unsuitable. Writing uses a generated serializer context, whose output is read back through the
 * same parser.
 */
using System.Text.Json.Serialization;

namespace Tavrundle.Tests.State;

public sealed partial class JsonTests
{
    /// <summary>
    /// A number that no case expects as a real value, so a result of -99 can only be the fallback.
    /// </summary>
    private const int Fallback = -99;

    /// <summary>
    /// A number counts when its value is whole, so 2.0 and 2e1 pass, but a string may hold only
    /// digits, a sign and outer spaces. 2147483648 is one above the largest int.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData("2.0", 2)]
    [InlineData("2e1", 20)]
    [InlineData("\" -7 \"", -7)]
    [InlineData("2.5", Fallback)]
    [InlineData("\"2.0\"", Fallback)]
    [InlineData("2147483648", Fallback)]
    [InlineData("1e999999", Fallback)]
    [InlineData("true", Fallback)]
    [InlineData("null", Fallback)]
    [InlineData("[1]", Fallback)]
    public void An_integer_is_a_whole_number_or_a_string_of_digits(string value, int expected) =>
        Assert.Equal(expected, Node(value).AsInt(Fallback));

    /// <summary>
    /// A whole number loses its empty decimals, while 2.50 keeps its spelling. Null, an object and
    /// half a surrogate pair give empty text, not a null reference.
    /// </summary>
    [Theory]
    [InlineData("\"a\\n\\u00e9\"", "a\né")]
    [InlineData("12.0", "12")]
    [InlineData("2.50", "2.50")]
    [InlineData("true", "true")]
    [InlineData("null", "")]
    [InlineData("{}", "")]
    [InlineData("\"\\ud83d\"", "")]
    public void Any_present_value_has_a_text(string value, string expected) => Assert.Equal(expected, Node(value).AsText());

    [Theory]
    [InlineData("false", false)]
    [InlineData("\"FALSE\"", false)]
    [InlineData("0", true)]
    public void A_flag_may_come_as_a_string_and_otherwise_takes_the_fallback(string value, bool expected) =>
        Assert.Equal(expected, Node(value).AsBool(fallback: true));

    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("{broken")]
    [InlineData("[1]")]
    [InlineData("""{"a":[]}""")]
    public void An_absent_value_is_safe_to_read_and_never_takes_a_fallback(string? document)
    {
        // The chain passes through a missing key and index without throwing. The result is 0 and
        // false even though other fallbacks are offered; those are for values that are present but
        // unusable.
        var node = Json.Parse(document)["a"][0]["b"];

        Assert.Equal((false, 0, false, null), (node.Exists, node.AsInt(Fallback), node.AsBool(fallback: true), node.AsText()));
        Assert.Empty(node.Items);
    }

    [Fact]
    public void Half_an_emoji_in_a_name_or_in_the_text_itself_does_not_throw()
    {
        // In a raw string these are JSON escapes, decoded by the parser, and the good key beside
        // them stays readable.
        var document = Json.Parse("""{"a": 1, "\ud83d": 2, "\udc00x": 3}""");

        Assert.Equal((1, false), (document["a"].AsInt(), document["b"].Exists));
        // Here the escape belongs to C#, so the text itself holds half a pair and the whole
        // document is given up.
        Assert.False(Json.Parse("{\"a\": \"\ud83d\"}").Exists);
    }

    [Fact]
    public void A_payload_is_written_compactly_in_order_with_a_missing_text_as_empty_and_can_be_read_from_inside_a_string()
    {
        var types = new SampleJson(Json.WriterOptions());
        var inner = Json.Write(new Sample("é\"\n", null, 1, [3, 0], true), types);

        Assert.Equal("""{"zoo":"é\"\n","none":"","Id":1,"line":[3,0],"open":true}""", inner);
        Assert.Equal(3, Json.Parse(Json.Write(new Wrapper(inner), types))["metadata"].AsDocument()["line"][0].AsInt());
        Assert.Equal("{}", Json.Write(null, types));
        // The anonymous type is not registered in the context, so writing it must throw.
        Assert.ThrowsAny<Exception>(() => Json.Write(new { zoo = "" }, types));
    }

    /// <summary>
    /// The array wrapper makes each value, even null, an element that is present.
    /// </summary>
    private static Json Node(string value) => Json.Parse($"[{value}]")[0];

    internal readonly record struct Sample(string zoo, string? none, int Id, int[] line, bool open);

    internal readonly record struct Wrapper(string metadata);

    [JsonSerializable(typeof(Sample))]
    [JsonSerializable(typeof(Wrapper))]
    internal sealed partial class SampleJson : JsonSerializerContext;
}
