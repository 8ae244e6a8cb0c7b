/*
 * Opens each dialog through Open, with a preset that copies the caller's values and the button
 * captions into it. The dialogs read those values in MakeCustomElements, so the preset has to run
 * before that; EditTeamDialog.Settings in particular is null until it is set.
 */
namespace Tavrundle.Ui;

// The openers of the team and list dialogs. A confirm action reads the accepted values from the dialog, and closes it.
internal sealed partial class DialogController
{
    private const float TeamFormY = 2;

    public EditTeamDialog ShowEditTeam(
        string caption, TeamSettings settings, Action? dismissCallback, Action confirmCallback, Action? button3Callback) =>
        Open<EditTeamDialog>(caption, dismissCallback, confirmCallback, button3Callback, dialog =>
            (dialog.Settings, dialog.ConfirmText, dialog.DismissText, dialog.Ypos) = (settings, "Save", "Cancel", TeamFormY));

    public SearchTeamsDialog ShowSearchTeam(string caption, string searchText, Action? dismissCallback, Action confirmCallback) =>
        Open<SearchTeamsDialog>(caption, dismissCallback, confirmCallback, preset: dialog =>
            (dialog.SearchText, dialog.ConfirmText, dialog.DismissText, dialog.Ypos) = (searchText, "Search", "Cancel", TeamFormY));

    /// <summary>
    /// Ypos is left alone here, since TeamFormY is for the two forms with text fields.
    /// </summary>
    public SortDialog ShowSortOptions(FriendsModel.SortModeEnum sortMode, Action? onDismiss, Action onConfirm) =>
        Open<SortDialog>("Sort Options", onDismiss, onConfirm, preset: dialog =>
            (dialog.SortMode, dialog.ConfirmText, dialog.DismissText) = (sortMode, "Sort", "Cancel"));
}
