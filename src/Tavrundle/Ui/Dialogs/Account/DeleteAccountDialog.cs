/*
 * Accepts the form only when the field holds exactly the phrase shown above it. MakeCustomElements
 * builds the field that SaveEdits later compares, and nothing is trimmed, so a stray space is
 * refused.
 */
namespace Tavrundle.Ui;

/// <summary>The last step before an account is deleted: a phrase that nobody types by accident.</summary>
internal sealed class DeleteAccountDialog : AccountDialog
{
    private const string Phrase = "E BYCJVJETAJ";

    private TextField _confirmation = null!;

    protected override void MakeCustomElements()
    {
        AddNote("To delete your account for good, type", 1.15f);
        AddText(Phrase, 4, Colours.BRIGHT_RED, new(5, 0.6f)).At(0, 0.55f, -1);
        _confirmation = AddRow("ConfirmDelete", caption: null, -0.25f, text: "", limit: 2 * Phrase.Length);
        // SaveEdits tells capitals from small letters, so typed letters are raised here to let
        // either match.
        _confirmation.Filter = letter => char.ToUpperInvariant(letter);
        _confirmation.Focus();
    }

    protected override bool SaveEdits()
    {
        if (_confirmation.Text != Phrase)
        {
            ShowError($"Type: {Phrase}");
        }

        return _confirmation.Text == Phrase;
    }
}
