namespace Tavrundle.Teams;

/// <summary>Where the player writes to the team.</summary>
internal sealed class ListChatHeader : ButtonHeader
{
    public const float Height = 2.5f;

    // What a row can show, and far below the size at which the server hangs up.
    private const int LongestLine = 140;

    private TextField _textMessage = null!;

    protected override (float Width, float Height, float FontSize) ButtonSize => (4, 0.9f, 4.5f);

    protected override void CreateExtra()
    {
        SetTitlePos(new(0, 0.8f, -10));
        _textMessage = Object.AddChild("ChatText", new Vector3(0, -0.22f, -1)).Add(new TextField(new Vector2(5.5f, 0.66f), fontSize: 3)
        {
            Placeholder = "Write to your team",
            Limit = LongestLine,
            Ink = Colours.INK,
        });
        _textMessage.Submitted.Register(OnSendClicked);
        _textMessage.Focus();
        CreateButton("Send", "Send", 0, OnSendClicked);
    }

    private void OnSendClicked()
    {
        var line = WordFilter.Clean(_textMessage.Text).Trim();
        if (line.Length == 0)
        {
            return;
        }

        var server = NakamaController.Instance;
        server.SendChatMessage(line, ChatMessage.NORMAL);

        // A line that could not go out is kept for another try.
        if (server.IsChatOpen)
        {
            _textMessage.Text = "";
        }

        _textMessage.Focus();
    }
}
