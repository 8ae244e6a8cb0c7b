/*
 * Runs the sign-in dialogs and hands their results to Logins. _buttonsEnabled keeps a second
 * sign-in from starting after a provider has been chosen; dismissing a dialog or rebuilding the
 * content sets it again. The page itself changes only when OnGameStateUpdated runs.
 */
namespace Tavrundle.Menus;

// Signing in, registering and asking for a new password.
internal sealed partial class AccountView
{
    private bool _buttonsEnabled = true;

    // The latest of each kind; its confirm action reads what was typed into it.
    private LoginEmailDialog _emailLoginDialog = null!;
    private RegisterNewUserDialog _registerNewUserDialog = null!;
    private EditDisplayNameDialog _displayNameDialog = null!;

    private PasswordReset? _passwordReset;

    private PasswordReset Reset => _passwordReset ??= new(OnDialogDismiss);

    /// <summary>
    /// Takes what stands before the @ and drops its digits: "sock42fan" becomes "sockfan", and a
    /// part made only of digits becomes an empty name.
    /// </summary>
    private static string UserNameFrom(string address) => string.Concat(address.Split('@')[0].Where(letter => !char.IsDigit(letter)));

    private void OnLoginClicked(string method)
    {
        if (!_buttonsEnabled)
        {
            return;
        }

        if (method == Logins.EMAIL)
        {
            // The email path leaves the buttons enabled, since nothing has been sent yet.
            _emailLoginDialog = Dialogs.CloseAll().ShowLoginEmail(
                Logins.Instance.Email, password: "", OnDialogDismiss, OnLoginEmailConfirm, Reset.Open, OnClickRegisterNewUser);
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
        // Kept in a local because the check is awaited, and the field may hold a newer dialog by
        // the time it ends. The page may also be gone by then, hence the IsDestroyed test.
        var form = _registerNewUserDialog;
        if (await EmailHelper.Instance.IsValidIn(form, form.EmailAddress) && !IsDestroyed)
        {
            Dialogs.CloseAll();
            Logins.Instance.LoginWithEmail(form.EmailAddress, form.Password, UserNameFrom(form.EmailAddress), createAccount: true);
        }
    }
}
