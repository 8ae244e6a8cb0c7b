/*
 * Reports nobody as logged in; Login returns without invoking either callback, so callers must not
 * wait for one.
 */
namespace Tavrundle.Session;

internal sealed partial class AppleAuthentication
{
    public static AppleAuthentication Instance => GameContext.Shared<AppleAuthentication>();

    public bool IsLoggedIn => false;

    public string IdentityToken => "";

    public void Login(Action? onSuccess, Action? onFailure) { }

    public void LogOut() { }
}
