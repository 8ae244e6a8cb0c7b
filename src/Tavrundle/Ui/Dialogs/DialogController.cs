namespace Tavrundle.Ui;

/// <summary>The queue of modal dialogs: first in, first out, and only its head is on screen.</summary>
internal sealed partial class DialogController : ViewBase
{
    /// <summary>The id of the button-less dialog that stands while the connection is lost.</summary>
    public const string ErrorDialog = "ServerError";

    /// <summary>The id of the button-less dialog that stands while a sign-in runs.</summary>
    public const string LoggingIn = "LoggingIn";

    private readonly List<DialogView> _dialogsList = [];

    // The shared cover may be shallow, or be lifted by a page that slides in, so a dialog on screen has a wall of its own.
    private ScreenCover _backdrop = null!;

    public static DialogController Instance => GameContext.Get<DialogController>();

    public DialogView? CurrentDialog => _dialogsList.Count > 0 ? _dialogsList[0] : null;

    /// <summary>The dialog on screen, then those that wait behind it in turn.</summary>
    public IReadOnlyList<DialogView> InTurn => _dialogsList;

    public string CurrentDialogId => CurrentDialog?.Id ?? "";

    public bool ButtonsEnabled { set => CurrentDialog?.ButtonsEnabled = value; }

    /// <summary>Closes the dialog on screen, whichever it is.</summary>
    public void Close() => Close("");

    /// <summary>Closes the dialog on screen if it has that id.</summary>
    public void Close(string id)
    {
        // A dialog without buttons that was left waiting would turn up later, with nobody to close it.
        foreach (var waiting in _dialogsList.Skip(1).Where(dialog => id != "" && dialog.Id == id).ToList())
        {
            Close(waiting);
        }

        if (CurrentDialog is { } head && (id == "" || head.Id == id))
        {
            Close(head);
        }
    }

    /// <summary>Closes just that dialog, on screen or waiting; nothing happens once it has gone.</summary>
    public void Close(DialogView dialog)
    {
        var wasShown = dialog == CurrentDialog;
        _dialogsList.Remove(dialog);
        dialog.Object.Destroy();
        if (wasShown)
        {
            _backdrop.Active(false);
            InputDisablerSceneController.Instance?.EnableInput();
            ShowNext();
        }
    }

    /// <summary>Closes the dialogs that stand while there is no connection.</summary>
    public DialogController CloseStandard()
    {
        Close(ErrorDialog);
        Close(LoggingIn);
        return this;
    }

    public DialogController CloseAll()
    {
        while (_dialogsList.Count > 0)
        {
            Close(_dialogsList[^1]);
        }

        return this;
    }

    /// <summary>Shows an error banner in front of the dialog on screen; false when there is none.</summary>
    public bool ShowFeedback(string message)
    {
        CurrentDialog?.ShowFeedback(message);
        return CurrentDialog is not null;
    }

    public void AutoPilotCurrentDialogDismiss() => CurrentDialog?.AutoPilotDismissCallback();

    public void AutoPilotCurrentDialogConfirm() => CurrentDialog?.AutoPilotConfirmCallback();

    protected override void OnCreated()
    {
        GameContext.Publish(this);
        _backdrop = ScreenCover.Create(this, z: 1, blurred: false).Active(false);
    }

    private T AddDialog<T>(T dialog) where T : DialogView
    {
        _dialogsList.Add(dialog);
        if (dialog == CurrentDialog)
        {
            ShowHead(dialog.Ypos);
        }

        return dialog;
    }

    // Only a dialog that is shown on arrival stands at its own height.
    private void ShowNext() => ShowHead(y: 0);

    private void ShowHead(float y)
    {
        if (CurrentDialog is { } head)
        {
            Stage.Keyboard.Focus = null;

            // Behind a cover that is already up, such as that of the friends list or of a pause in play, nothing is blurred.
            var cover = InputDisablerSceneController.Instance;
            _backdrop.Blurred = cover is { InputEnabled: true };
            _backdrop.Active(true);
            cover?.DisableInput();
            head.Show();
            head.At(0, y, 0);
            Sounds.PlayPop();
        }
    }
}
