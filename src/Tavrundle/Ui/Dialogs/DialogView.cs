namespace Tavrundle.Ui;

/// <summary>One modal dialog. The queue fills in its properties, and has it build itself when its turn comes.</summary>
internal partial class DialogView : ViewBase
{
    private const float Width = 6;
    private const float Height = 3.6f;
    private const float GrowSeconds = 0.5f;
    private const float ButtonY = -1.3f;

    /// <summary>What <see cref="DialogController.Close(string)"/> knows the dialog by; empty for an ordinary one.</summary>
    public string Id { get; set; } = "";

    /// <summary>The message, or the heading of a form.</summary>
    public string Message { get; set; } = "";

    public string DismissText { get; set; } = "";

    public string ConfirmText { get; set; } = "";

    public string Button3Text { get; set; } = "";

    public Action? DismissCallback { get; set; }

    /// <summary>There is a confirm button only with this action.</summary>
    public Action? ConfirmCallback { get; set; }

    /// <summary>There is a third button only with this action and a confirm action.</summary>
    public Action? Button3Callback { get; set; }

    /// <summary>The x of the dismiss button, in place of its usual one.</summary>
    public float? DismissPos { get; set; }

    public float? ConfirmPos { get; set; }

    public float? Button3Pos { get; set; }

    public bool Closeable { get; set; }

    public bool NoButtons { get; set; }

    /// <summary>Where the dialog stands if it is shown without having to wait.</summary>
    public float Ypos { get; set; }

    public bool ButtonsEnabled { get; set; } = true;

    /// <summary>Builds the dialog and lets it grow from nothing.</summary>
    public virtual void Show()
    {
        Object.Add<NineSlice>().Init(Width, Height);
        if (!NoButtons)
        {
            MakeButtons();
        }

        MakeCustomElements();
        this.Scaled(0).Object.ScaleTo(1, GrowSeconds, Ease.Linear);
    }

    /// <summary>Shows an error banner in front of the dialog.</summary>
    public void ShowError(string error) => MessageController.Instance.DisplayError(error, Object.Position.Z - 9);

    /// <inheritdoc cref="ShowError"/>
    public void ShowFeedback(string message) => ShowError(message);

    /// <summary>Confirms without checking the form.</summary>
    public void AutoPilotConfirmCallback() => ConfirmCallback?.Invoke();

    public void AutoPilotDismissCallback() => DismissCallback?.Invoke();

    /// <summary>Checks and stores a form's values; the confirm action runs only when they are accepted.</summary>
    protected virtual bool SaveEdits() => true;

    /// <summary>What Enter does in a form's field: the same as the confirm button.</summary>
    protected void Submit() => Run(Confirm);

    private void MakeButtons()
    {
        var hasThird = ConfirmCallback is not null && Button3Callback is not null;
        var hasTwo = ConfirmCallback is not null && !hasThird;
        MakeButton("DialogDismissButton", DismissText, DismissPos ?? (hasTwo ? 1 : 0), () => DismissCallback?.Invoke());
        if (ConfirmCallback is not null)
        {
            MakeButton("DialogConfirmButton", ConfirmText, ConfirmPos ?? (hasThird ? -1.5f : -1), Confirm);
        }

        if (hasThird)
        {
            MakeButton("DialogButton3", Button3Text, Button3Pos ?? 1.5f, () => Button3Callback?.Invoke());
        }

        if (Closeable)
        {
            AddButton("DialogCloseButton", Sprites.CloseButton, _ => Run(Dialogs.Close))
                .Scaled(0.5f)
                .At(2.37f, 1.08f, -1);
        }
    }

    private void MakeButton(string name, string caption, float x, Action action)
    {
        AddButton(name, 2.5f, 0.9f, _ => Run(action)).SetButtonText(caption).Scaled(0.5f).At(x, ButtonY, -1);
    }

    private void Run(Action action)
    {
        if (ButtonsEnabled)
        {
            action();
        }
    }

    private void Confirm()
    {
        if (SaveEdits())
        {
            ConfirmCallback?.Invoke();
        }
    }
}
