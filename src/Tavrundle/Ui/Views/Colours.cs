namespace Tavrundle.Ui;

/// <summary>The colours of texts, tints and bursts. Ordinary text is blue, and white on a button.</summary>
internal static class Colours
{
    public static readonly Color BLUE = new(0, 0, 0.83f);
    public static readonly Color YELLOW = new(0.99f, 0.77f, 0.22f);
    public static readonly Color GREEN = new(0, 0.66f, 0);
    public static readonly Color RED = new(0.66f, 0, 0);
    public static readonly Color GRASS_GREEN = new(0.16f, 0.54f, 0.06f);
    public static readonly Color SKY_BLUE = new(0.39f, 0.56f, 0.82f);
    public static readonly Color BLACK = Color.Black;
    public static readonly Color WHITE = Color.White;
    public static readonly Color CREAM = Color.FromHex(0xfdffdd);
    public static readonly Color GREY = new(0.5f, 0.5f, 0.5f, 0.5f);
    public static readonly Color TRANSPARENT = Color.Clear;
    public static readonly Color BUTTON_HOVER = new(0.7f, 0.7f, 0.7f);
    public static readonly Color PINK = Color.FromHex(0xff3adb);

    /// <summary>A dialog's message.</summary>
    public static readonly Color BRIGHT_RED = new(1, 0, 0);

    /// <summary>The mark of a refused field: a red pale enough that ink typed on it stays easy to read.</summary>
    public static readonly Color REFUSED_FIELD = Color.FromHex(0xff7b73);

    public static readonly Color BRIGHT_BLUE = new(0, 0, 1);

    /// <summary>The plum that every picture is outlined in.</summary>
    public static readonly Color INK = Color.FromHex(0x3b2a4d);

    public static Color RedWithAlpha(float alpha) => RED.WithAlpha(alpha);

    public static Color GreenWithAlpha(float alpha) => GREEN.WithAlpha(alpha);

    /// <summary>The rim that sets letters off: ink around pale ones, white around dark ones.</summary>
    public static Color OutlineFor(Color letters) => (0.3f * letters.R) + (0.6f * letters.G) + (0.1f * letters.B) > 0.5f ? INK : WHITE;
}
