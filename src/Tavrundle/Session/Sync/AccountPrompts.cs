/*
 * Puts account questions to the player at two points of a sync. CheckEmailVerified comes before
 * the state is installed, and its false makes GameStateSyncService log out; CheckAccountsLinked
 * comes once the team chat is joined. The offers are limited by times kept in the device settings,
 * and their buttons lead on to Facebook, to Logins.Link or to the FAQs.
 */
namespace Tavrundle.Session;

/// <summary>The questions about the player's account that may follow a sign-in.</summary>
internal static class AccountPrompts
{
    private const int SecondsBetweenPrompts = 7 * GameClock.SecondsPerDay;

    private static DialogController Dialogs => DialogController.Instance;

    private static string Google => Logins.AuthenticatorName(Logins.GOOGLE_PLAY);

    /// <summary>False, with an offer to send the verification e-mail, for an e-mail sign-in whose address is not verified.</summary>
    public static bool CheckEmailVerified(GameState gameState)
    {
        // Sign-ins by other means pass without a look at EmailVerified.
        if (!Logins.Instance.IsLoggedInWith(Logins.EMAIL) || gameState.EmailVerified)
        {
            return true;
        }

        Dialogs.CloseAll().Show(
            "Email address not verified. Send verification email?",
            dismissCallback: OnDismissDialog,
            confirmCallback: () => OnConfirmSendVerificationEmail().Forget(),
            dismissText: "No",
            confirmText: "Send");
        return false;
    }

    /// <summary>Offers a Facebook player another way in: one offer to a sign-in, and each at most once a week.</summary>
    public static void CheckAccountsLinked(GameState gameState)
    {
        if (NakamaController.Instance.AuthenticatedWith != Logins.FACEBOOK)
        {
            return;
        }

        // With both turns open, the first sign-in takes the e-mail turn and the next one in that
        // week reaches the link offer. The player's id in the key gives each account on the device
        // its own week.
        if (TakeWeeklyTurn($"AskedForEmail{gameState.PlayerId}"))
        {
            CheckEmailPermission();
        }
        else if (GameEnvironment.Store != AppStore.AmazonAppStore
            && gameState.GoogleId is ""
            && TakeWeeklyTurn($"AskedToLink{gameState.PlayerId}"))
        {
            Offer($"Link your {Google} account to this game?", OnDismissLink, OnConfirmLinkAccount);
        }
    }

    /// <summary>
    /// Stores the time as it grants the turn, so it must be the last test in a condition; otherwise
    /// a player who cannot get the offer would still use up the week.
    /// </summary>
    private static bool TakeWeeklyTurn(string key)
    {
        var (settings, now) = (GameContext.Current.Platform.Settings, GameClock.Instance.ServerTime);
        // Exactly seven days after the last turn is still too early; one second later is enough.
        if (now - settings.GetInt(key) <= SecondsBetweenPrompts)
        {
            return false;
        }

        settings.SetInt(key, now);
        return true;
    }

    private static void Offer(string message, Action onCancel, Action onConfirm) => Dialogs.CloseAll().Show(
        message,
        dismissCallback: onCancel,
        confirmCallback: onConfirm,
        dismissText: "Cancel",
        confirmText: "OK",
        button3Text: "FAQs",
        button3Callback: ExternalURLS.ShowFAQs);

    private static void OnDismissDialog() => Dialogs.CloseAll();

    private static async Task OnConfirmSendVerificationEmail()
    {
        Dialogs.CloseAll();
        var isSent = await NakamaController.Instance.RequestEmailVerification(Logins.Instance.Email);
        Dialogs.Show(isSent ? "Please check your inbox for an email to verify your account." : NakamaController.CheckConnectionMessage);
    }

    private static void CheckEmailPermission()
    {
        // The pattern also fails when there is no FacebookController, so nothing is offered then.
        if (FacebookController.Instance is { IsLoggedIn: true, EmailPermissionGranted: false })
        {
            Offer("Store your email address as an alternative way to login?", OnDismissDialog, OnConfirmEmail);
        }
    }

    private static void OnConfirmEmail()
    {
        Dialogs.CloseAll();
        FacebookController.Instance.RequestEmailPermission();
    }

    private static void OnDismissLink()
    {
        Dialogs.CloseAll();
        // Cancelling can bring up one warning with the same link action behind OK. Cancelling that
        // one only closes it, so the player is not asked in a circle.
        if (ConfigModel.Instance.FacebookWarning)
        {
            Offer(ConfigModel.Instance.FacebookWarningMessage, OnDismissDialog, OnConfirmLinkAccount);
        }
    }

    private static void OnConfirmLinkAccount()
    {
        Dialogs.CloseAll();
        Logins.Instance.Link(Logins.GOOGLE_PLAY, OnLinked);
    }

    /// <summary>
    /// Receives the outcome of Logins.Link. A null message leaves just the line about the FAQs.
    /// </summary>
    public static void OnLinked(int result, string? message)
    {
        if (result == ServerError.OK)
        {
            Dialogs.CloseAll().Show($"Your {Google} account is now linked to this game.");
            return;
        }

        // OK is the dismiss button here and FAQs the confirming one, so agreeing opens the help
        // page and does not try the link again.
        Dialogs.CloseAll().Show(
            $"{message}\nSee FAQs for more info.",
            dismissCallback: OnDismissDialog,
            confirmCallback: ExternalURLS.ShowFAQs,
            dismissText: "OK",
            confirmText: "FAQs");
    }
}
