namespace Tavrundle.Session;

// From a provider's answer to the server: signing in with its token, or linking it to the current account.
internal sealed partial class Logins
{
    private Task<SignInResult>? _facebookLink;

    /// <summary>Facebook has given the player's details, whatever asked for them.</summary>
    public void OnFacebookLoginSuccess() => AuthenticateWithFacebook().Forget();

    // Facebook is missing here because it goes on through OnFacebookLoginSuccess.
    private void OnLoginSucceeded(string code)
    {
        if (code == GOOGLE_PLAY)
        {
            OnGoogleLoginSucceeded();
        }
        else if (code == APPLE)
        {
            OnAppleLoginSucceeded();
        }
    }

    private void OnGoogleLoginSucceeded()
    {
        var google = GPGAuthentication.Instance;
        ProcessWhenDone(Server.AuthenticateGoogle(google.IdToken, google.DisplayName, _createAccountOnAuthenticate)).Forget();
    }

    private void OnAppleLoginSucceeded()
    {
        var token = AppleAuthentication.Instance.IdentityToken;
        ProcessWhenDone(Server.AuthenticateApple(token, displayName: "", _createAccountOnAuthenticate)).Forget();
    }

    private async Task AuthenticateWithFacebook()
    {
        var facebook = FacebookController.Instance;
        Logger.Log($"Logins.OnFacebookLoginSuccess FacebookID = {facebook.FacebookID}");
        if (Email is "")
        {
            Email = facebook.Email;
        }

        // Until a link has gone through there is no account to sign in to; after a failed one, its caller decides what follows.
        var link = _facebookLink;
        _facebookLink = null;
        if (link is null || (await link).Succeeded)
        {
            await ProcessWhenDone(
                Server.AuthenticateFacebook(facebook.AccessToken, facebook.Email, facebook.DisplayName, _createAccountOnAuthenticate));
        }
    }

    private async Task AttemptLink(string code, Action<int, string?>? callback)
    {
        var link = code switch
        {
            FACEBOOK => Server.LinkFacebook(FacebookController.Instance.AccessToken),
            GOOGLE_PLAY => Server.LinkGoogle(GPGAuthentication.Instance.IdToken),
            APPLE => Server.LinkApple(AppleAuthentication.Instance.IdentityToken),
            EMAIL => Server.LinkEmail(FacebookController.Instance.Email, NakamaController.GeneratePassword()),
            _ => null,
        };
        _facebookLink = code == FACEBOOK && callback is not null ? link : null;
        if (link is not null && await link is var result)
        {
            callback?.Invoke(result.Code, result.Message);
        }
    }

    private void OnFacebookLoginFailed(string? message)
    {
        Dialogs.Close(DialogController.LoggingIn);
        Dialogs.Show(message ?? "", dismissCallback: OnDismissLoginFailMessage);
    }

    private void OnDismissLoginFailMessage()
    {
        Dialogs.Close();
        if (DisplayStateController.Instance.CurrentViewType == DisplayStateTypes.Type.Splash
            && SplashModel.Instance.GetSplashType() == SplashTypes.Type.Joining)
        {
            OnLoginFailed(FACEBOOK);
        }
    }
}
