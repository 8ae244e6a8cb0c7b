namespace Tavrundle.Session;

internal sealed partial class GPGAuthentication
{
    public static GPGAuthentication Instance => GameContext.Shared<GPGAuthentication>();

    public bool IsSupported => false;

    public bool IsLoggedIn => false;

    public string? IdToken => null;

    public string DisplayName => "";

    public void SignIn(Action? onSuccess, Action? onFailure) => onFailure?.Invoke();

    // Never prompts: it uses a remembered name or fails silently.
    public void SignInSilently(Action onSuccess) { }
}
