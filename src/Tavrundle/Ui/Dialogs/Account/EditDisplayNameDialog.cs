/*
 * Lets a player edit a name that the caller puts in DisplayName before the form is built.
 * SaveEdits checks the trimmed text and writes it back only when accepted, so a refusal leaves the
 * property unchanged.
 */
namespace Tavrundle.Ui;

/// <summary>Asks for the name that other players see.</summary>
internal sealed class EditDisplayNameDialog : AccountDialog
{
    private const int LongestName = 30;

    private TextField _name = null!;

    public string DisplayName { get; set; } = "";

    protected override void MakeCustomElements()
    {
        MakeHeading();
        AddNote("This is the name that other players see.", 0.6f, fontSize: 2.6f);
        _name = AddRow("DisplayName", caption: null, -0.1f, DisplayName, LongestName);
        _name.Focus();
    }

    protected override bool SaveEdits()
    {
        var name = _name.Text.Trim();
        // Spaces alone trim to "" and fail first; otherwise a name passes only if the word filter
        // leaves it unaltered.
        var isAccepted = Check(_name, name is not "", "Enter screen name")
            && Check(_name, WordFilter.Clean(name) == name, "Name not allowed.\nChoose a different one.");
        DisplayName = isAccepted ? name : DisplayName;
        return isAccepted;
    }
}
