namespace Tavrundle.Ui;

/// <summary>
/// Asks for an e-mail address and its password, with a link for each way that is offered to a player who lacks one of them. A note can
/// say why it asks; the rows then move down and closer together to make room for it.
/// </summary>
internal sealed class LoginEmailDialog : AccountDialog
{
    private const float NoteY = 0.93f;
    private const float NoteFontSize = 2.4f;

    private static readonly Rows Plain = new(Address: 0.7f, Password: 0.1f, Links: -0.52f);
    private static readonly Rows Noted = new(Address: 0.3f, Password: -0.26f, Links: -0.8f);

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
        var rows = Note is "" ? Plain : Noted;
        if (Note is not "")
        {
            AddNote(Note, NoteY, NoteFontSize);
        }

        _address = AddAddressField(rows.Address, EmailAddress);
        _password = AddPasswordField("Password", "Password", rows.Password, Password);
        if (ResetPasswordCallback is not null)
        {
            AddLink("PasswordReset", "Forgot password?", -1.3f, rows.Links, OnPasswordForgot);
        }

        if (RegisterNewUserCallback is { } register)
        {
            AddLink("Register", "New user? Register", 1.3f, rows.Links, register);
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

    private void AddLink(string name, string text, float x, float y, Action onClick)
    {
        var link = CreateChild(name, _ => onClick()).At(x, y, -1).Get<ViewBase>();
        var width = link.AddText(text, 2.5f, Colours.BLUE, new(2.5f, 0.5f)).PreferredSize.X;
        link.Object.Add(new BoxCollider(new Vector2(width, 0.5f)));
        link.CreateQuad(width, 0.015f, new Material(Colours.BLUE), "Underline").At(0, -0.15f, 0);
    }

    private void OnPasswordForgot()
    {
        Logger.Log("Password forgot");
        ResetPasswordCallback?.Invoke();
    }

    /// <summary>The heights of the form's rows.</summary>
    private readonly record struct Rows(float Address, float Password, float Links);
}
