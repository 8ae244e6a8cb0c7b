namespace Tavrundle.Session;

// A device without a protected store keeps the e-mail sign-in's password for one run. The player hears of it once a run: after the
// first sign-in whose password will not last, or from the start that finds the password gone and asks for it.
internal sealed partial class Logins
{
    private const string PasswordNotKept = "This computer can't keep your password, so you will need to enter it again next time you play.";
    private const string PasswordGone = "This computer can't keep your password,\nso please enter it again.";
    private const string PasswordMissing = "Your password is no longer kept on this\ncomputer, so please enter it again.";

    private bool _isToldOfPassword;

    // From the form's showing until the player has given the password or chosen to play as a guest; through its link, too.
    private bool _isAskingForPassword;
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

    // Nobody is signed in until the player has given the password, or chosen to play as a guest. The e-mail sign-in stays remembered
    // meanwhile, so that a run that ends at the form asks again at the next start; and whatever asks to sign in meanwhile, such as a
    // reconnection, finds the form its answer. Only an outage goes further: it has swept the form away, and nothing would end it.
    private void AskForPassword(string address, bool createAccount)
    {
        _isToldOfPassword = true;
        if (IsOutageShown)
        {
            Dialogs.Close(DialogController.ErrorDialog);
        }
        else if (_isAskingForPassword)
        {
            return;
        }

        ShowPasswordForm(address, createAccount);
    }

    private void ShowPasswordForm(string address, bool createAccount)
    {
        _isAskingForPassword = true;
        var reset = new PasswordReset(BackToForm, BackToForm);
        _passwordForm = Dialogs.ShowLoginEmail(
            address,
            password: "",
            () => OnPasswordRefused(createAccount),
            () => OnPasswordGiven(createAccount).Forget(),
            reset.Open,
            registerNewUserCallback: null,
            Passwords.IsLasting ? PasswordMissing : PasswordGone);

        void BackToForm()
        {
            Dialogs.Close();
            ShowPasswordForm(address, createAccount);
        }
    }

    // Whatever goes wrong, the player is back at the form, to try again or to go on as a guest.
    private async Task OnPasswordGiven(bool createAccount)
    {
        var (address, password) = (_passwordForm!.EmailAddress, _passwordForm.Password);
        _isAskingForPassword = false;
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
            // Asked again already, once the player has read why.
            _isAskingForPassword = true;
            ShowAlone(result.IsRefusal ? result.Message ?? ServerErrorMessage : NakamaController.CheckConnectionMessage, () =>
            {
                Dialogs.Close();
                ShowPasswordForm(address, createAccount);
            });
        }
    }

    // Only this forgets the e-mail sign-in. The address stays, for the form of the account page.
    private void OnPasswordRefused(bool createAccount)
    {
        _isAskingForPassword = false;
        SetLoginWith(EMAIL, false);
        Dialogs.Close();
        Login(createAccount);
    }
}
