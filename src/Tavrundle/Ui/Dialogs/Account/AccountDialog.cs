namespace Tavrundle.Ui;

/// <summary>The layout that the account forms share: one field to a row.</summary>
internal abstract class AccountDialog : FormDialog
{
    protected const int LongestAddress = 254;

    private const float FontSize = 2.6f;
    private const int LongestPassword = 128;
    private static readonly Vector2 FieldSize = new(3.7f, 0.5f);

    /// <param name="caption">Stands to the left of the field. A field without one is centred.</param>
    protected TextField AddRow(string name, string? caption, float y, string text, int limit, bool isSecret = false)
    {
        if (caption is not null)
        {
            AddText(caption, FontSize, Colours.BLUE, new(1.4f, FieldSize.Y), TextAlignment.Right).At(-1.9f, y, -1);
        }

        var field = new TextField(FieldSize, FontSize) { Ink = Colours.INK, HidesCharacters = isSecret, Limit = limit };
        return AddField(name, field, text, caption is null ? 0 : 0.75f, y);
    }

    protected TextField AddAddressField(float y, string address) => AddRow("EmailAddress", "Email", y, address, LongestAddress);

    protected TextField AddPasswordField(string name, string caption, float y, string password = "") =>
        AddRow(name, caption, y, password, LongestPassword, isSecret: true);

    protected void AddNote(string text, float y, float fontSize = 3) =>
        AddText(text, fontSize, Colours.BLUE, new(5.4f, 1), wordWrap: true).At(0, y, -1);
}
