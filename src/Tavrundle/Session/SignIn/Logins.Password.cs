namespace Tavrundle.Session;

// A device without a protected store keeps the e-mail sign-in's password for one run. The player hears of it once a run: after the
// first sign-in whose password will not last, or from the start that finds the password gone and asks for it.
internal sealed partial class Logins
{
    private const string PasswordNotKept = "This computer can't keep your password, so you will need to enter it again next time you play.";
    private const string PasswordGone = "This computer can't keep your password,\nso please enter it again.";
    private const string PasswordMissing = "Your password is no longer kept on this\ncomputer, so please enter it again.";

    private bool _isToldOfPassword;
    private LoginEmailDialog? _passwordForm;

    /// <summary>Once a state of an e-mail account has been applied: says, once a run, that the password will not last.</summary>
    public void TellIfPasswordIsNotKept()
    {
        if (!_isToldOfPassword && Server.AuthenticatedWith == EMAIL && !Passwords.IsLasting)
        {
            _isToldOfPassword = true;
            Dialogs.Show(PasswordNotKept);
        }
    }

    // Nobody is signed in until the player has given the password, or chosen to play as a guest.
    private void AskForPassword(string address, bool createAccount)
    {
        _isToldOfPassword = true;
        _passwordForm = Dialogs.ShowLoginEmailWithNote(
            address, Passwords.IsLasting ? PasswordMissing : PasswordGone, () => OnPasswordRefused(createAccount), () => OnPasswordGiven(createAccount).Forget());
    }

    // Whatever goes wrong, the player is back at the form, to try again or to go on as a guest.
    private async Task OnPasswordGiven(bool createAccount)
    {
        var (address, password) = (_passwordForm!.EmailAddress, _passwordForm.Password);
        Dialogs.Close();
        Dialogs.ShowLoggingIn();
        BeginAttempt(EMAIL, createAccount: false);
        var result = await SignInByEmail(address, password, username: null);
        if (result.Succeeded)
        {
            Process(result);
        }
        else
        {
            ShowAlone(result.IsRefusal ? result.Message ?? ServerErrorMessage : NakamaController.CheckConnectionMessage, () =>
            {
                Dialogs.Close();
                AskForPassword(address, createAccount);
            });
        }
    }

    private void OnPasswordRefused(bool createAccount)
    {
        Dialogs.Close();
        Login(createAccount);
    }
}
