namespace Tavrundle.Session;

/// <summary>Asks where to send the link that sets a new password, and tells the player what became of the request.</summary>
/// <param name="onCancel">The player has left the form with "Cancel".</param>
/// <param name="onAnswered">The player has read the answer; none closes it and leaves nothing in its place.</param>
internal sealed class PasswordReset(Action onCancel, Action? onAnswered = null)
{
    // The latest; its confirm action reads what was typed into it.
    private ResetPasswordDialog _form = null!;

    private static DialogController Dialogs => DialogController.Instance;

    public void Open() => _form = Dialogs.CloseAll().ShowResetPassword(Logins.Instance.Email, onCancel, () => OnConfirm().Forget());

    private async Task OnConfirm()
    {
        var address = _form.EmailAddress;
        if (await EmailHelper.Instance.IsValidIn(_form, address))
        {
            Dialogs.CloseAll();
            Dialogs.Show(
                await NakamaController.Instance.RequestPasswordReset(address)
                    ? $"An email will be sent to {address} with a link to update your password."
                    : NakamaController.CheckConnectionMessage,
                onAnswered);
        }
    }
}
