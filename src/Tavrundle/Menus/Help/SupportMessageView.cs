/*
 * Lets the player write to support and posts what they wrote. Init lays out the fields and fills
 * in what is known of the player. A tap on the button checks the fields, then posts the form
 * without waiting for it; the reply comes back as a dialog, and dismissing the thanks closes the
 * page.
 */
namespace Tavrundle.Menus;

/// <summary>The form that sends one message to support.</summary>
internal sealed class SupportMessageView : SlidingPanel
{
    private const float FormWidth = 5.6f;
    /// <summary>
    /// Also the limit for AddField: a field taller than this accepts several lines.
    /// </summary>
    private const float LineHeight = 0.56f;

    // What follows any of these in an answer is the mail server talking to itself.
    private static readonly string[] AnswerEnds = ["\r", "\n", ": MAIL FROM"];

    private TextField _nameField = null!;
    private TextField _emailField = null!;
    private TextField _messageField = null!;
    private bool _submitEnabled = true;

    /// <summary>
    /// The first thing that keeps the message from being sent, or null when it can go. Only one
    /// complaint is shown at a time, with the email address checked first.
    /// </summary>
    private string? Complaint =>
        !Credentials.IsValidEmail(_emailField.Text) ? "Please enter your email address. We need this so we can reply to you."
        : _messageField.Text is "" ? "Please enter your message."
        : _nameField.Text is "" ? "Please enter your name."
        : null;

    /// <inheritdoc cref="SupportView.Init()"/>
    public SupportMessageView Init()
    {
        Init(MenuLayout.PageDepth, includeFooter: false);
        CreateCloseButton();
        var top = ScreenHeight / 2;
        this.AddTitle("Send Support\nMessage").At(0, top - 1, -2);
        _nameField = AddField("Name", top - 2.3f, LineHeight);
        _emailField = AddField("Email", top - 3.4f, LineHeight);
        // The height leaves the box's lower edge 1.6 above the bottom of the screen, clear of the
        // button, whose middle is at 1.
        _messageField = AddField("Message", top - 4.5f, ScreenHeight - 6.1f);
        // Without a loaded player there is nothing to fill in, and the fields are left for the
        // player to complete.
        if (GameStateModel.Instance.IsGameStateAvailable())
        {
            (_nameField.Text, _emailField.Text) = (GameState.DisplayName, GameState.Email);
        }

        AddButton("EmailButton", 5, 0.9f, OnEmailClicked).SetButtonText("Send Message", 4, Colours.WHITE).Scaled(0.6f).At(0, 1 - top, -1);
        return this;
    }

    /// <summary>
    /// Here top is the upper edge of the box. The field is placed by its middle, half a height
    /// lower, and its caption sits 0.2 above the edge.
    /// </summary>
    private TextField AddField(string name, float top, float height)
    {
        AddText(name, 3, Colours.BLUE, new(FormWidth - 0.1f, 0.4f), TextAlignment.Left).At(0, top + 0.2f, -1);
        return Object.AddChild(name, new Vector3(0, top - (height / 2), -1))
            .Add(new TextField(new Vector2(FormWidth, height), fontSize: 2.8f) { Ink = Colours.INK, IsMultiLine = height > LineHeight });
    }

    private void OnEmailClicked(CustomButton button)
    {
        if (!_submitEnabled)
        {
            return;
        }

        if (Complaint is { } complaint)
        {
            Dialogs.Show(complaint);
        }
        else if (ExternalURLS.EMAIL is { } url)
        {
            // Cleared before the post begins, so that a second tap while it is under way does not
            // send the message twice.
            _submitEnabled = false;
            SendMessage(url, SupportForm.Fill(_nameField.Text, _emailField.Text, _messageField.Text)).Forget();
        }
        else
        {
            Dialogs.Show(ExternalURLS.NotAvailableMessage);
        }
    }

    /// <summary>
    /// Nobody awaits this task, so a failed request has to be caught here and shown to the player.
    /// </summary>
    private async Task SendMessage(Uri url, IEnumerable<KeyValuePair<string, string>> form)
    {
        try
        {
            var reply = await WebRequests.PostForm(url, form);
            Logger.Log($"SupportMessageView.SendMessage {reply.Status} {reply.Text}");
            // A successful status is not enough: the server also has to answer with exactly "OK".
            // Any other text is treated as its explanation of what went wrong.
            if (reply is { IsSuccess: true, Text: "OK" })
            {
                Dialogs.Show("Thank you for your message.", dismissCallback: CloseMessageView);
            }
            else
            {
                // Shows only the part before the first of the endings: "Rejected: MAIL FROM x"
                // becomes "Rejected". Split gives at least one piece, so taking the first works
                // even for an empty answer.
                Dialogs.Show(reply.IsSuccess ? reply.Text.Split(AnswerEnds, StringSplitOptions.None)[0] : $"HTTP {reply.Status}");
            }
        }
        catch (HttpRequestException error)
        {
            Dialogs.Show(error.Message);
        }
    }

    private void CloseMessageView()
    {
        Dialogs.Close();
        Hide();
    }
}
