namespace Tavrundle.Ui;

/// <summary>
/// Asks for an e-mail address and its password, with links for a player who lacks one of them. A note that says why it asks takes the
/// links' place.
/// </summary>
internal sealed class LoginEmailDialog : AccountDialog
{
    // Rows that make room for the note above them.
    private const float NotedRowsDrop = 0.5f;

    private TextField _address = null!;
    private TextField _password = null!;

    public string EmailAddress { get; set; } = "";

    public string Password { get; set; } = "";

    public Action? ResetPasswordCallback { get; set; }

    public Action? RegisterNewUserCallback { get; set; }

    /// <summary>"" for none.</summary>
    public string Note { get; set; } = "";

    protected override void MakeCustomElements()
    {
        MakeHeading();
        var drop = Note is "" ? 0 : NotedRowsDrop;
        _address = AddAddressField(0.7f - drop, EmailAddress);
        _password = AddPasswordField("Password", "Password", 0.1f - drop, Password);
        if (Note is "")
        {
            AddLink("PasswordReset", "Forgot password?", -1.3f, OnPasswordForgot);
            AddLink("Register", "New user? Register", 1.3f, () => RegisterNewUserCallback?.Invoke());
        }
        else
        {
            AddNote(Note, 0.8f, fontSize: 2.4f);
        }

        (EmailAddress is "" ? _address : _password).Focus();
    }

    protected override bool SaveEdits()
    {
        if (!Check(_address, _address.Text is not "", "Enter email address")
            || !Check(_password, _password.Text is not "", "Enter password"))
        {
            return false;
        }

        (EmailAddress, Password) = (_address.Text, _password.Text);
        return true;
    }

    private void AddLink(string name, string text, float x, Action onClick)
    {
        var link = CreateChild(name, _ => onClick()).At(x, -0.52f, -1).Get<ViewBase>();
        var width = link.AddText(text, 2.5f, Colours.BLUE, new(2.5f, 0.5f)).PreferredSize.X;
        link.Object.Add(new BoxCollider(new Vector2(width, 0.5f)));
        link.CreateQuad(width, 0.015f, new Material(Colours.BLUE), "Underline").At(0, -0.15f, 0);
    }

    private void OnPasswordForgot()
    {
        Logger.Log("Password forgot");
        ResetPasswordCallback?.Invoke();
    }
}
