/*
 * Collects an address and a password typed twice, and publishes them through its properties only
 * when SaveEdits accepts all three fields. The address row starts from EmailAddress, but both
 * password rows start empty whatever Password holds.
 */
namespace Tavrundle.Ui;

/// <summary>Asks for the address of a new account, and twice for its password.</summary>
internal sealed class RegisterNewUserDialog : AccountDialog
{
    private TextField _address = null!;
    private TextField _password = null!;
    private TextField _repeated = null!;

    public string EmailAddress { get; set; } = "";

    public string Password { get; set; } = "";

    protected override void MakeCustomElements()
    {
        MakeHeading();
        _address = AddAddressField(0.88f, EmailAddress);
        _password = AddPasswordField("Password1", "Password", 0.36f);
        _repeated = AddPasswordField("Password2", "Repeat", -0.16f);
        AddNote("Use 8 or more letters and digits, no symbols,\nwith a capital, a small letter and a digit.", -0.72f, fontSize: 2.1f);
        _address.Focus();
    }

    protected override bool SaveEdits()
    {
        // The checks below can stop before they reach these fields, so both are set back to white
        // first.
        _password.Background.Color = _repeated.Background.Color = Colours.WHITE;
        // The order decides which message shows: a password that is both invalid and repeated
        // wrongly is reported only as invalid.
        var isAccepted = Check(_address, Credentials.IsValidEmail(_address.Text), "Invalid email address")
            && Check(_password, Credentials.IsValidPassword(_password.Text), "Password is invalid")
            && Check(_repeated, _repeated.Text == _password.Text, "Passwords do not match");
        if (isAccepted)
        {
            (EmailAddress, Password) = (_address.Text, _password.Text);
        }

        return isAccepted;
    }
}
