namespace Tavrundle.Ui;

// The dialogs of the account page. A confirm action runs only once the form has accepted what was typed.
internal sealed partial class DialogController
{
    private const float AccountFormY = 2;

    /// <summary>Stays until the state of the account that is being signed in to has been applied.</summary>
    public void ShowLoggingIn() => ShowNoButtons("Logging in, please wait...", LoggingIn);

    /// <param name="resetPasswordCallback">Null for no link to it.</param>
    /// <param name="registerNewUserCallback">Null for no link to it.</param>
    /// <param name="note">Says why the form asks, as for a known address whose password is missing; "" for none.</param>
    public LoginEmailDialog ShowLoginEmail(
        string email,
        string password,
        Action dismissCallback,
        Action confirmCallback,
        Action? resetPasswordCallback,
        Action? registerNewUserCallback,
        string note = "") =>
        OpenAccountForm<LoginEmailDialog>("Login", "Login", dismissCallback, confirmCallback, form =>
        {
            (form.EmailAddress, form.Password, form.Note) = (email, password, note);
            (form.ResetPasswordCallback, form.RegisterNewUserCallback) = (resetPasswordCallback, registerNewUserCallback);
        });

    public RegisterNewUserDialog ShowRegisterNewUser(Action dismissCallback, Action confirmCallback) =>
        OpenAccountForm<RegisterNewUserDialog>("New User", "OK", dismissCallback, confirmCallback);

    public ResetPasswordDialog ShowResetPassword(string email, Action dismissCallback, Action confirmCallback) =>
        OpenAccountForm<ResetPasswordDialog>("", "OK", dismissCallback, confirmCallback, form => form.EmailAddress = email);

    public EditDisplayNameDialog EditDisplayName(string displayName, Action dismissCallback, Action confirmCallback) =>
        OpenAccountForm<EditDisplayNameDialog>(
            "Edit Screen Name", "OK", dismissCallback, confirmCallback, form => form.DisplayName = displayName);

    public void ShowDeleteAccount(Action dismissCallback, Action confirmCallback) => Show(
        "Deleting your account will destroy all your progress, sock cash, sock coins and all account information.\nARE YOU SURE?",
        dismissCallback,
        confirmCallback,
        dismissText: "Cancel",
        confirmText: "Delete");

    public void ShowDeleteAccountDialog2(Action dismissCallback, Action confirmCallback) =>
        OpenAccountForm<DeleteAccountDialog>("", "Delete", dismissCallback, confirmCallback);

    private T OpenAccountForm<T>(string heading, string confirmText, Action dismiss, Action confirm, Action<T>? fill = null)
        where T : AccountDialog, new() =>
        Open<T>(heading, dismiss, confirm, preset: form =>
        {
            (form.ConfirmText, form.DismissText, form.Ypos) = (confirmText, "Cancel", AccountFormY);
            fill?.Invoke(form);
        });
}
