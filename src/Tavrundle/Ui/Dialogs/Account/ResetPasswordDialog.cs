/*
 * Offers the address given in EmailAddress for editing, and replaces that property only with text
 * that passes the e-mail check, so a refused entry leaves the earlier address in place.
 */
namespace Tavrundle.Ui;

/// <summary>Asks where to send the link that replaces a forgotten password.</summary>
internal sealed class ResetPasswordDialog : AccountDialog
{
    private TextField _address = null!;

    public string EmailAddress { get; set; } = "";

    protected override void MakeCustomElements()
    {
        AddNote("Enter your email address and we will send you a link to set a new password.", 0.85f);
        _address = AddAddressField(-0.2f, EmailAddress);
        // An address that is already filled in may need no typing, so only an empty field takes
        // the focus.
        if (EmailAddress is "")
        {
            _address.Focus();
        }
    }

    protected override bool SaveEdits()
    {
        var isAccepted = Check(_address, Credentials.IsValidEmail(_address.Text), "Invalid email address");
        EmailAddress = isAccepted ? _address.Text : EmailAddress;
        return isAccepted;
    }
}
