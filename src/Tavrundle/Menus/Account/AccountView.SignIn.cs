namespace Tavrundle.Menus;

// Signing in, registering and asking for a new password.
internal sealed partial class AccountView
{
    private const float ErrorBannerDepth = -999;

    private bool _buttonsEnabled = true;

    // The latest of each kind; its confirm action reads what was typed into it.
    private LoginEmailDialog _emailLoginDialog = null!;
    private ResetPasswordDialog _resetPasswordDialog = null!;
    private RegisterNewUserDialog _registerNewUserDialog = null!;
    private EditDisplayNameDialog _displayNameDialog = null!;

    private static string UserNameFrom(string address) => string.Concat(address.Split('@')[0].Where(letter => !char.IsDigit(letter)));

    /// <summary>Holds the dialog still during the check. False also when the dialog or the page has gone meanwhile.</summary>
    private async Task<bool> CheckAddress(DialogView dialog, string address)
    {
        dialog.ButtonsEnabled = false;
        var isValid = await EmailHelper.Instance.IsValid(address);
        dialog.ButtonsEnabled = true;
        if (IsDestroyed || dialog.IsDestroyed)
        {
            return false;
        }

        if (!isValid)
        {
            MessageController.Instance.DisplayError("Bad email address, please check", ErrorBannerDepth);
        }

        return isValid;
    }

    private void OnLoginClicked(string method)
    {
        if (!_buttonsEnabled)
        {
            return;
        }

        if (method == Logins.EMAIL)
        {
            _emailLoginDialog = Dialogs.CloseAll().ShowLoginEmail(
                Logins.Instance.Email, password: "", OnDialogDismiss, OnLoginEmailConfirm, OnResetPassword, OnClickRegisterNewUser);
            return;
        }

        _buttonsEnabled = false;
        Dialogs.ShowLoggingIn();
        Logins.Instance.LoginWith(method);
    }

    private void OnDialogDismiss()
    {
        Dialogs.CloseAll();
        _buttonsEnabled = true;
    }

    private void OnLoginEmailConfirm()
    {
        Dialogs.Close();
        Dialogs.ShowLoggingIn();
        Logins.Instance.LoginWithEmail(_emailLoginDialog.EmailAddress, _emailLoginDialog.Password, username: null, createAccount: false);
    }

    private void OnClickRegisterNewUser() =>
        _registerNewUserDialog = Dialogs.CloseAll().ShowRegisterNewUser(OnDialogDismiss, () => OnRegisterNewUserConfirm().Forget());

    private async Task OnRegisterNewUserConfirm()
    {
        var form = _registerNewUserDialog;
        if (await CheckAddress(form, form.EmailAddress))
        {
            Dialogs.CloseAll();
            Logins.Instance.LoginWithEmail(form.EmailAddress, form.Password, UserNameFrom(form.EmailAddress), createAccount: true);
        }
    }

    private void OnResetPassword() => _resetPasswordDialog =
        Dialogs.CloseAll().ShowResetPassword(Logins.Instance.Email, OnDialogDismiss, () => OnResetPasswordConfirm().Forget());

    private async Task OnResetPasswordConfirm()
    {
        var address = _resetPasswordDialog.EmailAddress;
        if (await CheckAddress(_resetPasswordDialog, address))
        {
            OnDialogDismiss();
            Dialogs.Show(await NakamaController.Instance.RequestPasswordReset(address)
                ? $"An email will be sent to {address} with a link to update your password."
                : NakamaController.CheckConnectionMessage);
        }
    }
}
