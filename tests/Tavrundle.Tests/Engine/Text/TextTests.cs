/*
 * Checks TextLabel and TextField on a test stage: line breaks, fitting into a box, reuse of the
 * drawn picture, editing, focus, and the order of keys and clicks. Label makes a label that _host
 * then draws, while the field tests type through _host or queue input directly on the stage. Text
 * goes only to the field that has the focus, so a field must be tapped or reached by Tab first.
 */
namespace Tavrundle.Tests.Engine;

public sealed class TextTests
{
    private readonly TestStage _host = new();

    /// <summary>
    /// These strain the layout with one endless word, thousands of lines, one letter under 9000
    /// accents, mixed scripts, and lone surrogates with control characters.
    /// </summary>
    public static TheoryData<string> HostileTexts =>
    [
        new string('W', 100_000),
        string.Concat(Enumerable.Repeat("a\n", 5000)),
        "Z" + new string('\u0301', 9000),
        "שלום עולם مرحبا 你好 नमस्ते 👨‍👩‍👧 and a good deal more than fits",
        "\ud83d \udc00 \0 \u202e \U0010FFFF <size=99>big",
    ];

    [Theory]
    [InlineData("odd socks everywhere", "odd socks|everywhere")]
    [InlineData("<b>a</b>\n\n<i>b", "a||<i>b")]
    [InlineData("mmmmmmmmmmmm", "mmmmmm|mmmmmm")]
    public void Lines_break_at_blanks_line_breaks_and_only_then_inside_a_word(string text, string lines)
    {
        var label = Label(text);
        // The box is made just wide enough for the longest expected line, so one more word, or one
        // more "m", would not fit. The 0.02 is slack for rounding.
        label.Box = new Vector2(Label(lines.Split('|').MaxBy(line => line.Length)!).PreferredSize.X + 0.02f, 1);
        label.WordWrap = true;

        Assert.Equal(lines.Split('|'), label.ShownLines);
    }

    [Theory]
    [MemberData(nameof(HostileTexts), DisableDiscoveryEnumeration = true)]
    public void Any_text_with_an_ellipsis_stays_in_its_box_and_can_be_painted(string text)
    {
        var label = Label(text);
        (label.Box, label.Overflow) = (new Vector2(2, 0.5f), TextOverflow.Ellipsis);

        Assert.InRange(label.PreferredSize.X, 0.1f, 2.001f);
        Assert.InRange(label.PreferredSize.Y, 0.1f, 0.5f);
        using var bitmap = Assert.Single(_host.Drawn).Sprite!.Rasterise(200, 50);
        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
    }

    [Fact]
    public void Auto_size_shrinks_a_text_just_enough_and_alignment_puts_it_against_the_box()
    {
        // The box is 2 by 1 around the origin, so its right edge is at 1 and its bottom at -0.5. A
        // width of at least 1.9 shows that the text was not shrunk further than needed.
        var label = Label("A rather long team name");
        (label.Box, label.AutoSize, label.Alignment) = (new Vector2(2, 1), (1, 6), TextAlignment.BottomRight);

        Assert.InRange(label.PreferredSize.X, 1.9f, 2.001f);
        Assert.Equal(1, label.LocalBounds.Max.X, 0.001f);
        Assert.Equal(-0.5f, label.LocalBounds.Min.Y, 0.001f);
    }

    [Fact]
    public void A_text_keeps_its_picture_until_it_looks_different()
    {
        var label = Label("12");
        var picture = _host.Drawn[0].Sprite;

        (label.Text, label.FontSize, label.Alpha) = ("12", 3, 0.5f);
        Assert.Same(picture, _host.Drawn[0].Sprite);

        label.Text = "13";
        Assert.NotSame(picture, _host.Drawn[0].Sprite);
    }

    [Fact]
    public void A_field_edits_whole_characters_and_filters_and_limits_what_is_pasted()
    {
        var field = new SceneObject("Name").Add(new TextField(new Vector2(4, 0.6f), 3) { Limit = 6, Filter = c => c == 'x' ? null : c });
        // Nothing has the focus yet, so this text must go nowhere.
        _host.Type("lost");

        _host.Tap(field.Object);
        _host.Type("ab🧦c");
        _host.PressKey(Key.Left);
        _host.PressKey(Key.Backspace);
        Assert.Equal("abc", field.Text);

        // The caret stands before "c", so this selects "ab". The filter drops the "x", and with
        // nothing left to insert the selection must survive.
        _host.PressKey(Key.Home, shift: true);
        _host.Type("x");
        Assert.Equal("abc", field.Text);

        // The filter drops the "x" and the line break becomes a blank. "1 23" replaces "ab", and
        // with the "c" that makes 5 of 6 characters; the sock takes two chars and no longer fits.
        _host.Clipboard.TrySetText("x1\n23🧦");
        _host.PressKey(Key.Paste);
        Assert.Equal("1 23c", field.Text);
    }

    [Fact]
    public void Tab_moves_on_and_a_hidden_field_neither_shows_nor_copies_its_text()
    {
        var form = new SceneObject("Form");
        var name = form.AddChild("Name", new Vector3(0, 1, 0)).Add(new TextField(new Vector2(4, 0.6f), 3));
        var password = form.AddChild("Password").Add(new TextField(new Vector2(4, 0.6f), 3) { HidesCharacters = true });

        _host.Tap(name.Object);
        _host.PressKey(Key.Tab);
        _host.Type("secret");
        _host.PressKey(Key.SelectAll);
        _host.PressKey(Key.Copy);

        Assert.Equal(("", "secret"), (name.Text, password.Text));
        Assert.Null(_host.Clipboard.GetText());
        // The empty name field shows no label, and the password shows one dot for each of its six
        // letters.
        Assert.Equal(["••••••"], _host.Drawn.Select(item => item.Source).OfType<TextLabel>().Select(label => label.Text));
    }

    [Fact]
    public void Keys_and_clicks_that_come_within_one_frame_are_taken_in_the_order_they_came()
    {
        var form = new SceneObject("Form");
        var name = form.AddChild("Name", new Vector3(0, 1, 0)).Add(new TextField(new Vector2(4, 0.6f), 3));
        var email = form.AddChild("Email").Add(new TextField(new Vector2(4, 0.6f), 3));
        _host.Tap(name.Object);

        var onEmail = _host.Stage.Camera.WorldToScreen(Vector2.Zero);
        // No frame runs between these calls. Were the keys handled apart from the clicks, both
        // texts would land in the same field.
        _host.Stage.Keyboard.Type("Bob");
        _host.Stage.Pointer.Move(onEmail);
        _host.Stage.Pointer.Press(onEmail);
        _host.Stage.Pointer.Release(onEmail);
        _host.Stage.Keyboard.Type("b@x");
        _host.RunFrames(3);

        Assert.Equal(("Bob", "b@x"), (name.Text, email.Text));
    }

    [Fact]
    public void Keys_typed_while_the_pointer_moves_all_land_within_the_frame()
    {
        var name = new SceneObject("Name").Add(new TextField(new Vector2(4, 0.6f), 3));
        _host.Tap(name.Object);

        foreach (var (letter, x) in new[] { ("B", 0.1f), ("o", 0.2f), ("b", 0.3f) })
        {
            _host.Stage.Keyboard.Type(letter);
            _host.Stage.Pointer.Move(_host.Stage.Camera.WorldToScreen(new Vector2(x, 0)));
        }

        // A single frame must do, so the moves between the letters may not hold any key back.
        _host.RunFrames(1);

        Assert.Equal("Bob", name.Text);
    }

    private static TextLabel Label(string text) => new SceneObject("Text").Add(new TextLabel { Text = text, FontSize = 3 });
}
