namespace Tavrundle.Session;

// The signed-in account: linking further ways to sign in, deleting it, and the e-mails that the server sends about it.
internal sealed partial class NakamaController
{
    public Task<SignInResult> LinkFacebook(string? accessToken) =>
        Link(nameof(LinkFacebook), () => Client.LinkFacebookAsync(CurrentSession, accessToken, import: true));

    public Task<SignInResult> LinkGoogle(string? accessToken) =>
        Link(nameof(LinkGoogle), () => Client.LinkGoogleAsync(CurrentSession, accessToken));

    public Task<SignInResult> LinkApple(string? accessToken) =>
        Link(nameof(LinkApple), () => Client.LinkAppleAsync(CurrentSession, accessToken));

    /// <summary>Shows a failure to the player itself.</summary>
    public async Task<SignInResult> LinkEmail(string? email, string password)
    {
        var result = await Link(nameof(LinkEmail), () => Client.LinkEmailAsync(CurrentSession, email, password));
        if (!result.Succeeded)
        {
            DialogController.Instance.Show(result.Message ?? CheckConnectionMessage);
        }

        return result;
    }

    /// <returns>True when the account is gone: the device has then forgotten its sign-in, and the game stays offline.</returns>
    public async Task<bool> DeleteAccount()
    {
        // A server may close the socket along with the account; signing in again would make a new one.
        _appInvokedDisconnect = true;
        if (!await NakamaCall("DeleteAccount"))
        {
            _appInvokedDisconnect = false;
            return false;
        }

        Logins.Instance.ForgetAccount();
        await Disconnect();
        return true;
    }

    /// <returns>Whether the server took the request.</returns>
    public Task<bool> RequestPasswordReset(string emailAddress)
    {
        Logger.Log($"NakamaController.ResetPassword {emailAddress}");
        return NakamaCallAnonConnection("ResetPassword", new ResetPasswordStruct(emailAddress));
    }

    /// <inheritdoc cref="RequestPasswordReset"/>
    public Task<bool> RequestEmailVerification(string emailAddress)
    {
        Logger.Log($"NakamaController.EmailVerificationStruct {emailAddress}");
        return NakamaCallAnonConnection("VerifyEmail", new EmailVerificationStruct(emailAddress));
    }

    /// <summary>The password of an address that is linked without the player, who can replace it through a reset.</summary>
    public static string GeneratePassword() => Guid.NewGuid().ToString();

    private async Task<SignInResult> Link(string name, Func<Task> link)
    {
        Logger.Log($"NakamaController {name}");
        var isLinked = false;
        var result = await ChangeSession(async () =>
        {
            await link();
            isLinked = true;
            await ConnectSocket();
        });

        // The old socket is gone by now, and the new one did not connect.
        if (isLinked && !result.Succeeded)
        {
            Logins.Instance.ProcessAuthenticateStatus(ServerError.ConnectionError);
        }

        return result;
    }

    /// <summary>Gives a Facebook player a second way in: the address that Facebook knows.</summary>
    private async Task LinkFacebookEmail(string response)
    {
        var storedEmail = Json.Parse(response)["email"].AsText();
        Logger.Log("NakamaController.GetAccountDetailsForPlayer "
            + $"_authenticatedWith: {AuthenticatedWith} storedEmail: {storedEmail} _email: {_email}");
        if (AuthenticatedWith == Logins.FACEBOOK && string.IsNullOrEmpty(storedEmail) && !string.IsNullOrEmpty(_email))
        {
            await Attempt(() => Ask(nameof(LinkFacebookEmail), session => Client.LinkEmailAsync(session, _email, GeneratePassword())));
        }
    }

    private void AutoLinkGoogle()
    {
        if (AuthenticatedWith == Logins.FACEBOOK && GPGAuthentication.Instance.IsSupported)
        {
            // Posted, so that it comes after the installing of the state, which is posted already.
            Stage.Post(() => GPGAuthentication.Instance.SignInSilently(CompleteAutoLinkGoogle));
        }
    }

    private void CompleteAutoLinkGoogle()
    {
        // The state may have been unreadable, which leaves none, or an earlier account's.
        if (!GameStateSyncService.Instance.IsInSync)
        {
            return;
        }

        var linkedId = GameStateModel.Instance.GameState.GoogleId;
        Logger.Log($"NakamaController.CompleteAutoLinkGoogle old id: {linkedId}");
        if (GPGAuthentication.Instance.IdToken is { Length: > 0 } token && linkedId is "")
        {
            LinkGoogle(token).Forget();
        }
    }
}
