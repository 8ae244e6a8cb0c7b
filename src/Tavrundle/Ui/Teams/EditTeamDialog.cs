/*
 * Fills a form from Settings and turns it back into a new TeamSettings once the input passes its
 * checks. Settings must be set before MakeCustomElements runs, which creates the fields that
 * SaveEdits later reads. SaveEdits returns whether the input was accepted, and on a refusal
 * Settings keeps its former value. The small helpers at the end turn rows and left and right edges
 * into the centred positions that the controls use.
 */
using System.Globalization;

namespace Tavrundle.Ui;

/// <summary>The form with the settings of a new or an existing team.</summary>
internal sealed class EditTeamDialog : FormDialog
{
    private const int TagLength = 3;
    private const int HighestMinLevel = 99;
    private const int LongestDescription = 120;

    private const float FontSize = 2.4f;
    private const float RowHeight = 0.44f;
    private const float LabelLeft = -2.65f;
    private const float FieldLeft = -1.2f;
    private const float FieldRight = 2.65f;

    private TextField _name = null!;
    private TextField _description = null!;
    private TextField _tag = null!;
    private TextField _minLevel = null!;
    private Toggle _showInSearch = null!;
    private Toggle _requireApproval = null!;

    /// <summary>What the form opens with, and then what it has last accepted.</summary>
    public TeamSettings Settings { get; set; } = null!;

    protected override void MakeCustomElements()
    {
        MakeHeading();
        AddLabel("Team Name", LabelLeft, RowY(0));
        _name = AddInput("TeamName", Settings.Name, TeamSettings.LongestName, FieldLeft, FieldRight, RowY(0));
        AddLabel("Description", LabelLeft, RowY(1));
        _description = AddInput("TeamDescription", Settings.Description, LongestDescription, FieldLeft, FieldRight, RowY(1));

        AddLabel("Team Tag", LabelLeft, RowY(2));
        _tag = AddInput("TeamTag", Settings.Tag, TagLength, FieldLeft, -0.25f, RowY(2));
        // Returning null drops the typed character; lower case letters are turned into capitals as
        // they are typed.
        _tag.Filter = typed => char.IsAsciiLetterOrDigit(typed) ? char.ToUpperInvariant(typed) : null;
        AddLabel("Minimum Level", 0.15f, RowY(2));
        // A level of zero or less is shown as a blank field, not as a number that SaveEdits would
        // refuse.
        _minLevel = AddInput("MinLevel", Settings.MinLevel > 0 ? $"{Settings.MinLevel}" : "", limit: 2, 1.9f, FieldRight, RowY(2));
        _minLevel.Filter = typed => char.IsAsciiDigit(typed) ? typed : null;

        _showInSearch = AddTickBox("ShowInSearch", "Show in Search", Settings.ShowInSearch, LabelLeft);
        _requireApproval = AddTickBox("RequireApproval", "Approve new Members", Settings.RequireApproval, -0.25f);
        _name.Focus();
    }

    protected override bool SaveEdits()
    {
        var tag = _tag.Text.Trim().ToUpperInvariant();
        // Blank or unreadable text becomes 0, which the range check below refuses with its own
        // message.
        var minLevel = int.TryParse(_minLevel.Text, CultureInfo.InvariantCulture, out var level) ? level : 0;
        // The && chain stops at the first failure, so one problem is reported at a time: name,
        // tag, level, then description.
        var isAccepted = Check(_name, _name.Text.Length > 0, "Please enter a team name")
            && Check(_tag, tag.Length == TagLength, "Tag must be 3 letters/numbers")
            && Check(_minLevel, minLevel is >= 1 and <= HighestMinLevel, "Minimum level must be 1 to 99")
            && Check(_description, _description.Text.Length > 0, "Please enter a team description");
        if (isAccepted)
        {
            // A new object is made, so the one that the opener passed in is not changed.
            Settings = new(_name.Text, _description.Text, tag, minLevel, _showInSearch.IsOn, _requireApproval.IsOn);
        }

        return isAccepted;
    }

    /// <summary>
    /// Rows run downwards from 0: row 0 is at 0.87 and row 3, the tick boxes, at -0.66.
    /// </summary>
    private static float RowY(int row) => 0.87f - (0.51f * row);

    /// <summary>
    /// The label is 2 wide and placed by its centre, hence left + 1.
    /// </summary>
    private void AddLabel(string text, float left, float y) =>
        AddText(text, FontSize, Colours.BLUE, new(2, RowHeight), TextAlignment.Left).At(left + 1, y, -1);

    /// <summary>
    /// From -1.2 to 2.65, the field is 3.85 wide with its centre at 0.725.
    /// </summary>
    private TextField AddInput(string name, string text, int limit, float left, float right, float y) =>
        AddField(name, new(new(right - left, RowHeight), FontSize) { Limit = limit, Ink = Colours.INK }, text, (left + right) / 2, y);

    private Toggle AddTickBox(string name, string label, bool isOn, float left)
    {
        var box = Object.AddChild(name).Scaled(0.4f).At(left + 0.2f, RowY(3), -1).Add(new Toggle(Sprites.TickBox, Sprites.EmptyBox));
        box.IsOn = isOn;
        AddLabel(label, left + 0.48f, RowY(3));
        return box;
    }
}
