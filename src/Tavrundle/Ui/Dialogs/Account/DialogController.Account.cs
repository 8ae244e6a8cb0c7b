namespace Tavrundle.Ui;

// The dialogs of the account page. A confirm action runs only once the form has accepted what was typed.
internal sealed partial class DialogController
{
    private const float AccountFormY = 2;

    /// <summary>Stays until the state of the account that is being signed in to has been applied.</summary>
    public void ShowLoggingIn() => ShowNoButtons("Logging in, please wait...", LoggingIn);

    public LoginEmailDialog ShowLoginEmail(
        string email,
        string password,
        Action dismissCallback,
        Action confirmCallback,
        Action resetPasswordCallback,
        Action registerNewUserCallback) =>
        OpenAccountForm<LoginEmailDialog>("Login", "Login", dismissCallback, confirmCallback, form =>
        {
            (form.EmailAddress, form.Password) = (email, password);
            (form.ResetPasswordCallback, form.RegisterNewUserCallback) = (resetPasswordCallback, registerNewUserCallback);
        });

    /// <summary>The sign-in form for a known address whose password is missing, with a note that says why.</summary>
    public LoginEmailDialog ShowLoginEmailWithNote(string email, string note, Action dismissCallback, Action confirmCallback) =>
        OpenAccountForm<LoginEmailDialog>(
            "Login", "Login", dismissCallback, confirmCallback, form => (form.EmailAddress, form.Note) = (email, note));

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
