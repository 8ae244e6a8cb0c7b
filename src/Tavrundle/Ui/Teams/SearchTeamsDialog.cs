/*
 * Opens with SearchText in a single focused field, and SaveEdits puts the accepted text back into
 * the same property for the confirm action to read.
 */
namespace Tavrundle.Ui;

/// <summary>Asks for the tag or the start of the name to search teams by.</summary>
internal sealed class SearchTeamsDialog : FormDialog
{
    private TextField _field = null!;

    public string SearchText { get; set; } = "";

    protected override void MakeCustomElements()
    {
        MakeHeading();
        AddText("Team tag, or the start of its name", 3, Colours.BLUE, new(5, 0.4f)).At(0, 0.55f, -1);
        _field = new TextField(new(4.6f, 0.64f), fontSize: 3.2f) { Limit = TeamSettings.LongestName, Ink = Colours.INK };
        AddField("SearchText", _field, SearchText, 0, -0.1f).Focus();
    }

    protected override bool SaveEdits()
    {
        var isAccepted = Check(_field, _field.Text.Length > 0, "Enter tag or start of team name");
        // A refused empty field leaves the earlier search text in place.
        SearchText = isAccepted ? _field.Text : SearchText;
        return isAccepted;
    }
}
