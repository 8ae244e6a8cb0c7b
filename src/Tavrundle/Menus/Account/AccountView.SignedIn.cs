/*
 * Handles the buttons that BuildSignedInButtons creates. Deleting and linking ask for confirmation
 * before they reach the server, while signing out acts at once and refreshes the page itself.
 */
namespace Tavrundle.Menus;

// What a signed-in player can do with the account: link it, leave it or delete it.
internal sealed partial class AccountView
{
    private const string LinkButtonName = "LinkGoogleButton";

    private static void CloseDialogs() => Dialogs.CloseAll();

    /// <summary>
    /// The first dialog's confirmation only opens the second, and only the second starts
    /// DeleteAccount, so a single click cannot delete anything.
    /// </summary>
    private static void OnDeleteAccountClicked(CustomButton button) => Dialogs.CloseAll().ShowDeleteAccount(
        CloseDialogs, () => Dialogs.CloseAll().ShowDeleteAccountDialog2(CloseDialogs, () => DeleteAccount().Forget()));

    private static async Task DeleteAccount()
    {
        Dialogs.CloseAll();
        if (await NakamaController.Instance.DeleteAccount())
        {
            Dialogs.CloseAll().ShowNoButtons("Account Deleted.\nPlease close the game.", "AccountDeleted");
        }
        else
        {
            Dialogs.Show(NakamaController.CheckConnectionMessage);
        }
    }

    private void OnLogoutClicked(CustomButton button)
    {
        Dialogs.Close();
        FriendsController.Instance.ClearFriends();
        Logins.Instance.LogOut();
        // Called directly, so the page is rebuilt for the new session without waiting for a state
        // callback.
        OnGameStateUpdated();
    }

    private void OnLinkGooglePlayClicked(CustomButton button) => Dialogs.CloseAll().Show(
        "Link current game to your Google Play account?",
        confirmCallback: () => Logins.Instance.Link(Logins.GOOGLE_PLAY, OnGoogleLinked),
        dismissText: "Cancel",
        confirmText: "Link");

    private void OnGoogleLinked(int result, string? message)
    {
        AccountPrompts.OnLinked(result, message);
        if (result == ServerError.OK)
        {
            // Looked up by name in the current _content, which may have been rebuilt without the
            // button since the click; then there is nothing to destroy.
            _content.Object.FindChild(LinkButtonName)?.Destroy();
        }
    }
}
