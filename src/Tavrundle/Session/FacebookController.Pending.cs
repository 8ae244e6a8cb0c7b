namespace Tavrundle.Session;

internal sealed partial class FacebookController
{
    public static FacebookController Instance => GameContext.Shared<FacebookController>();

    public bool IsLoggedIn => false;

    public bool EmailPermissionGranted => false;

    public string AccessToken => "";

    public string FacebookID => "";

    public string DisplayName => "";

    public string Email => "";

    // The success handler must run before the details reach Logins.OnFacebookLoginSuccess: it starts the link that the sign-in waits for.
    public void Login(Action? onSuccess, Action<string>? onFailure) { }

    public void LogOut() { }

    public void GetPermissions() { }

    public void RequestEmailPermission() { }

    public void RegisterOnLoginFailedCallback(Action<string> callback) { }
}
