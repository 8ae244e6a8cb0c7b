using System.Diagnostics.CodeAnalysis;

namespace Tavrundle.Session;

// What the device remembers of the way the player signs in.
internal sealed partial class Logins
{
    private const string LoginWithKey = "LoginInWith";
    private const string EmailKey = "email";
    private const string EverLoggedInKey = "EverLoggedIn";

    // Earlier versions kept the password among the plain settings.
    private const string PlainPasswordKey = "password";

    private static readonly string[] ByPrecedence = [EMAIL, FACEBOOK, GOOGLE_PLAY, APPLE, AMAZON];
    private static readonly string[] Rememberable = [APPLE, GOOGLE_PLAY, FACEBOOK, EMAIL];

    /// <summary>The remembered method; <see cref="DEVICE"/> when there is none.</summary>
    public string Authenticator => Array.Find(ByPrecedence, code => GetLoginWith(code)) ?? DEVICE;

    /// <summary>Whether anything but a guest's sign-in was ever tried on this device.</summary>
    public bool EverLoggedIn
    {
        get => Settings.GetInt(EverLoggedInKey) == 1;
        set => Settings.SetInt(EverLoggedInKey, value ? 1 : 0);
    }

    [AllowNull]
    public string Email
    {
        get => Settings.GetString(EmailKey);
        set => Settings.SetString(EmailKey, value?.Trim() ?? "");
    }

    public string Password
    {
        get => Passwords.Password is { Length: > 0 } password ? password : Settings.GetString(PlainPasswordKey);
        set
        {
            Passwords.Password = value;
            Settings.Delete(PlainPasswordKey);
        }
    }

    /// <summary>The player signs in with Facebook, which the configuration has since switched off.</summary>
    public bool FacebookLoginDeprecated => !ConfigModel.Instance.FacebookEnabled && GetLoginWith(FACEBOOK, ignoreConfig: true);

    private static IDeviceSettings Settings => GameContext.Current.Platform.Settings;

    private static IPasswordStore Passwords => GameContext.Current.Platform.Passwords;

    public bool GetLoginWith(string code, bool ignoreConfig = false) =>
        Settings.GetInt(LoginWithKey + code) != 0 && (code != FACEBOOK || ignoreConfig || ConfigModel.Instance.FacebookEnabled);

    /// <summary>Remembering one provider forgets every other.</summary>
    public void SetLoginWith(string code, bool value)
    {
        Logger.Log($"Logins.SetLoginWith {code} {value}");
        Settings.SetInt(LoginWithKey + code, value ? 1 : 0);
        if (value)
        {
            Forget(Rememberable.Except([code]));
        }
    }

    public void ClearLogins()
    {
        Logger.Log("Logins.ClearLogins");
        Forget(Rememberable);
    }

    /// <summary>The account has been deleted: nothing may sign in to it again, or make it anew.</summary>
    public void ForgetAccount()
    {
        _retry?.Cancel();
        ClearLogins();
        Password = "";

        // While Facebook stays signed in, choosing it skips the link and looks for the account that is gone.
        FacebookController.Instance.LogOut();
    }

    public void DebugPlayerPrefs()
    {
        foreach (var code in (string[])[FACEBOOK, GOOGLE_PLAY, APPLE, EMAIL])
        {
            Logger.Log($"Logins.DebugPlayerPrefs login with {code}: {GetLoginWith(code, ignoreConfig: true)}");
        }
    }

    private static void Forget(IEnumerable<string> codes)
    {
        foreach (var code in codes)
        {
            Settings.SetInt(LoginWithKey + code, 0);
        }
    }
}
