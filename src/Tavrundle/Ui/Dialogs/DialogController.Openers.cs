namespace Tavrundle.Ui;

// Without a dismiss action the dismiss button closes the dialog. Any action that is given closes it itself.
internal sealed partial class DialogController
{
    /// <summary>A message with "OK"; with a confirm action, a question with "Yes" and "No".</summary>
    public DialogView Show(
        string message,
        Action? dismissCallback = null,
        Action? confirmCallback = null,
        string? dismissText = null,
        string? confirmText = null,
        string? id = null,
        string? button3Text = null,
        Action? button3Callback = null,
        float yOffset = 0) => Open<DialogView>(message, dismissCallback, confirmCallback, button3Callback, dialog =>
    {
        dialog.Id = id ?? "";
        dialog.DismissText = string.IsNullOrEmpty(dismissText) ? dialog.DismissText : dismissText;
        dialog.ConfirmText = string.IsNullOrEmpty(confirmText) ? dialog.ConfirmText : confirmText;
        dialog.Button3Text = string.IsNullOrEmpty(button3Text) ? dialog.Button3Text : button3Text;
        dialog.Ypos = yOffset;
    });

    public void ShowNoButtons(string message, string id) =>
        Open<DialogView>(message, preset: dialog => (dialog.Id, dialog.NoButtons) = (id, true));

    public void ShowDialogServerError(string message)
    {
        if (IsDestroyed)
        {
            Logger.Log("DialogSceneController.ShowDialogServerError is null");
        }
        else if (CurrentDialogId != ErrorDialog)
        {
            ShowNoButtons(message, ErrorDialog);
        }
    }

    public void ShowWithImage(string message, Sprite? imageSprite, Action? dismissCallback = null, Action? confirmCallback = null) =>
        Open<DialogView>(message, dismissCallback, confirmCallback, preset: dialog => dialog.ImageSprite = imageSprite);

    public void ShowWithImage(string message, string imagePath, Action? dismissCallback = null, Action? confirmCallback = null) =>
        Open<DialogView>(message, dismissCallback, confirmCallback, preset: dialog => dialog.ImagePath = imagePath);

    /// <summary>Its close button puts the decision off: neither action runs.</summary>
    public void ShowGift(string message, SockType? giftSockType, Action? rejectSockCallback, Action? acceptSockCallback) =>
        Open<DialogView>(message, rejectSockCallback, acceptSockCallback, preset: it => (it.GiftSock, it.Closeable) = (giftSockType, true));

    public void ShowWithPair(string message, SockType? sock, Action? dismissCallback = null, Action? confirmCallback = null) =>
        Open<DialogView>(message, dismissCallback, confirmCallback, preset: dialog => dialog.WishPair = sock);

    public void ShowWithSet(string message, SockSet? sockSet, Action? dismissCallback = null, Action? confirmCallback = null) =>
        Open<DialogView>(message, dismissCallback, confirmCallback, preset: dialog => dialog.WishSet = sockSet);

    /// <summary>Only shows the reward; the caller changes the balance.</summary>
    /// <param name="bonusType">"hc" for sock cash, anything else for coins.</param>
    public void ShowReward(string subject, string bonusType, int initialAmount, int bonusAmount) =>
        Open<RewardDialog>(subject, preset: it =>
            (it.RewardType, it.InitialAmount, it.RewardAmount, it.DismissPos) = (bonusType, initialAmount, bonusAmount, 1.5f));

    /// <summary>Makes a dialog with the usual captions, lets the opener change them, and queues it.</summary>
    private T Open<T>(string message, Action? dismiss = null, Action? confirm = null, Action? button3 = null, Action<T>? preset = null)
        where T : DialogView, new()
    {
        var dialog = CreateChild<T>("Dialog");
        dialog.Message = message;
        (dialog.DismissCallback, dialog.DismissText) = (dismiss ?? Close, Translate(confirm is null ? "OK" : "NO"));
        (dialog.ConfirmCallback, dialog.ConfirmText) = (confirm, Translate("YES"));
        (dialog.Button3Callback, dialog.Button3Text) = (button3, "Help");
        preset?.Invoke(dialog);
        return AddDialog(dialog);
    }
}
