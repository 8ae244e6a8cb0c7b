namespace Tavrundle.Teams;

/// <summary>The dialog in which a team is created or edited, from its opening to the server's verdict.</summary>
internal sealed class TeamEditor
{
    private const float BannerDepth = -960;

    private const string HelpText =
        "<b>Team Name:</b> No more than 20 characters.\n"
        + "<b>Team Tag:</b> 3 character tag unique to your team. Used for easier searching.\n"
        + "<b>Minimum Level:</b> Players below this level cannot join.\n"
        + "<b>Show in Search:</b> Team will be shown in searches.\n"
        + "<b>Approve new Members:</b> New members need approving by a team admin or owner when joining.\n";

    private readonly Func<TeamEditor, Task> _save;
    private readonly EditTeamDialog _dialog;
    private bool _isSaving;

    private TeamEditor(string caption, TeamSettings settings, Func<TeamEditor, Task> save)
    {
        _save = save;
        _dialog = Dialogs.ShowEditTeam(caption, settings, () => Dialogs.CloseAll(), () => Save().Forget(), ShowHelp);
    }

    /// <summary>What the player has entered, cleaned for other players' eyes.</summary>
    public TeamSettings Settings => _dialog.Settings.Cleaned();

    private static DialogController Dialogs => DialogController.Instance;

    /// <param name="save">Sends <see cref="Settings"/>, and hands the answer to <see cref="Succeed"/> or <see cref="Refuse"/>.</param>
    public static void Open(string caption, TeamSettings settings, Func<TeamEditor, Task> save) =>
        _ = new TeamEditor(caption, settings, save);

    /// <summary>The dialog stays open for another try.</summary>
    public static void Refuse(string error) => MessageController.Instance.DisplayError(error, BannerDepth);

    public void Succeed(string message)
    {
        Dialogs.Close(_dialog);
        Dialogs.Show(message);
    }

    private static void ShowHelp() => ToolTipController.Instance?.ShowHelpToolTip("Edit Team", HelpText, disableInput: false);

    private async Task Save()
    {
        if (!_isSaving)
        {
            _isSaving = true;
            try
            {
                await _save(this);
            }
            finally
            {
                // A save that failed, or that a change of account overtook, must not keep the button dead.
                _isSaving = false;
            }
        }
    }
}
