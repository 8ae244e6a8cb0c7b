/*
 * Builds the finder's row of buttons and wires each to a method of the TeamsListPanel passed in.
 * CreateButtons must run before ButtonsEnabled has any effect, since until then the list of
 * buttons is empty.
 */
namespace Tavrundle.Teams;

/// <summary>The team finder's buttons: three ready-made lists, a search and "New Team".</summary>
internal sealed class TeamsListHeader : ButtonHeader
{
    public const float Height = 2;

    private List<CustomButton> _buttons = [];

    public bool ButtonsEnabled { set => _buttons.ForEach(button => button.Clickable = value); }

    protected override (float Width, float Height, float FontSize) ButtonSize => (2.5f, 1, 4.5f);

    public TeamsListHeader CreateButtons(TeamsListPanel parent)
    {
        _buttons =
        [
            CreateTab("Suggested", "For You", -2.4f, parent.SuggestedTeams, isSelected: true),
            CreateTab("Random", "Pot Luck", -1.2f, parent.RandomTeams),
            CreateTab("TopTeams", "Top Teams", 0, parent.TopTeams),
            CreateTab("Search", "Search", 1.2f, () => AskWhatToSearch(parent)),
            CreateButton("NewTeam", "New Team", 2.4f, () => parent.NewTeam().Forget()),
        ];
        return this;
    }

    private static void AskWhatToSearch(TeamsListPanel parent)
    {
        // Declared before the call because the confirm callback captures it; the callback reads it
        // only once the dialog has been assigned.
        SearchTeamsDialog? dialog = null;
        dialog = Dialogs.ShowSearchTeam("Search Teams", "", dismissCallback: null, () =>
        {
            Dialogs.Close();
            // The panel may have gone while the dialog was open, and then the search is dropped.
            parent.Alive()?.SearchTeams(dialog!.SearchText);
        });
    }
}
