/*
 * Keeps a strip at the bottom of the screen in step with the chat log and opens the chat window
 * from it. Init publishes the view for Instance and subscribes to both of the log's events: a
 * replaced log leads to ShowDefaultText, an added line to OnMessageReceived. Taps on the bar and
 * on its button both end in OnTapped, which chooses between login, chat and team search by the
 * same two conditions that ShowDefaultText uses for its wording, so the two must change together.
 */
namespace Tavrundle.Teams;

/// <summary>The bar at the foot of the play screen. It shows the newest line of the chat, or the next step towards having one.</summary>
internal sealed class ChatView : ViewBase
{
    public const float HEIGHT = 0.5f;

    private const float FONT_SIZE = 2.5f;
    private const string TeamChat = "Team Chat";

    // From the left edge of the screen's width less 5 per cent to the button, which would cover a long line.
    private const float TextLeft = -0.95f * ScreenWidth / 2;
    private const float TextRight = 1.7f;
    private const float TextWidth = TextRight - TextLeft;
    private const float TextX = (TextLeft + TextRight) / 2;

    private TextLabel _text = null!;
    private CustomButton _button = null!;
    private ChatPanel? _chatWindow;

    public static ChatView Instance => GameContext.Get<ChatView>();

    public ChatView Init()
    {
        GameContext.Publish(this);
        ChatController.Instance.RegisterOnMessagesReceived(ShowDefaultText);
        ChatController.Instance.RegisterOnMessageReceived(OnMessageReceived);

        // Half the bar's height, 0.25, above -ScreenHeight / 2, so that the bar rests on the lower
        // edge.
        var y = (HEIGHT - ScreenHeight) / 2;
        CreateQuad(ScreenWidth, HEIGHT, Materials.ChatBackground, "ChatBG").At(0, y, -20).CascadingTo(this);
        _text = AddText("", FONT_SIZE, Colours.BLUE, new(TextWidth, HEIGHT), fontMode: FontMode.Normal).At(TextX, y, -21);
        _text.Style = _text.Style with
        {
            AutoSize = (FONT_SIZE, FONT_SIZE),
            MaxSqueeze = 30,
            Alignment = TextAlignment.Left,
            Overflow = TextOverflow.Ellipsis,
        };
        _button = AddButton("button", 1.9f, HEIGHT, OnTapped).SetButtonTextSize(3.5f).Scaled(0.7f).At(2.45f, y, -21);
        OnClick = OnTapped;
        return this;
    }

    public void ShowDefaultText()
    {
        // An empty log gives a placeholder with an empty DisplayText, as does a line with nothing
        // to show, such as a ban; both fall back to the plain title below.
        var newest = ChatController.Instance.MostRecentMessage.DisplayText;
        (_text.Text, var caption) =
            !Logins.Instance.IsLoggedIn ? ("Click here to sign in now", "Sign In")
            : GameState.TeamModel.InATeam ? (newest is "" ? TeamChat : newest, TeamChat)
            : ("Click here to join a team", "Join Team");
        _button.SetButtonText(caption);
    }

    public bool ChatWindowIsOpen() => _chatWindow.Alive() is { IsOpen: true };

    /// <summary>
    /// Makes a new window on each call. The check for one already open is in OnTapped, so another
    /// caller must ask ChatWindowIsOpen first.
    /// </summary>
    public void OpenChatWindow()
    {
        _chatWindow = CreateChild<ChatPanel>("ChatWindow").Init();
        _chatWindow.Show();
    }

    private void OnMessageReceived(ChatMessage line)
    {
        _text.Text = line.DisplayText;
        _chatWindow.Alive()?.MessageReceived();
        Sounds.PlayMessage();
    }

    private void OnTapped(ViewBase target)
    {
        var fence = FenceSceneController.Instance;
        if (ChatWindowIsOpen() || DisplayStateController.Instance.CurrentViewType == DisplayStateTypes.Type.Splash || fence.IsMenuOpen())
        {
            return;
        }

        if (!Logins.Instance.IsLoggedIn)
        {
            GameSceneController.Instance.ShowLoginMenu();
        }
        else if (GameState.TeamModel.InATeam)
        {
            OpenChatWindow();
        }
        else
        {
            fence.ShowMenu("Teams", "FindTeam", SlidingPanel.SlideSeconds);
        }
    }
}
