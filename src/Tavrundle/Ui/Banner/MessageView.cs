namespace Tavrundle.Ui;

/// <summary>
/// The banner that slides down from the top edge. It shows one message at a time and keeps only the newest waiting. It leaves the top
/// corners free, so that it never hides a close button in front of which it stands.
/// </summary>
internal sealed class MessageView : ViewBase
{
    private const int RepeatSeconds = 30;
    private const float SlideSeconds = 1;
    private const float HoldSeconds = 1;

    // How far the text's top edge lies above the container's origin.
    private const float TextTop = 0.22f;
    private const float Padding = 0.12f;

    // Pages, cards and the wish shop keep their close buttons, and the menu its quit button, within this of the screen's sides.
    private const float CornerWidth = 1;

    private const float Width = ScreenWidth - (2 * CornerWidth);

    // The text keeps off the frame's rim.
    private static readonly Vector2 TextBox = new(Width - 0.3f, 2);

    private ViewBase _messageContainer = null!;
    private TextLabel _messageText = null!;
    private SceneObject? _background;
    private MessageModel? _waiting;
    private (string Text, int Time) _lastMessage = ("", 0);

    private static float OffScreenY => (ScreenHeight / 2) + 1;

    private static float OnScreenY => (ScreenHeight / 2) - 0.4f - CameraExtension.Instance.TopMarginUnits;

    // An idle banner is switched off: a tall one would hang into view from where it is parked.
    private bool IsUnderWay => _messageContainer.Object.IsActive;

    protected override void OnCreated()
    {
        _messageContainer = CreateChild<ViewBase>("MessageContainer").Active(false);
        _messageText = _messageContainer.AddText("", 4, Colours.BLUE, TextBox, TextAlignment.Top, wordWrap: true)
            .At(0, TextTop - (TextBox.Y / 2), -0.1f);
        _messageText.Overflow = TextOverflow.Ellipsis;
        MessageController.Instance.RegisterOnDisplayMessage(OnDisplayMessage);
        MessageController.Instance.RegisterOnHideMessage(OnHideMessage);
    }

    private void OnDisplayMessage(MessageModel message)
    {
        var now = GameClock.Instance.ServerTime;
        if (message.AllowRepeats || message.Message != _lastMessage.Text || _lastMessage.Time < now - RepeatSeconds)
        {
            _lastMessage = (message.Message, now);
            _waiting = message;
            DisplayNext();
        }
    }

    private void OnHideMessage() => _messageContainer.Active(false).Object.StopTweens();

    private void DisplayNext()
    {
        if (!IsUnderWay && _waiting is { } message)
        {
            _waiting = null;
            ShowMessage(message).Forget();
        }
    }

    private async Task ShowMessage(MessageModel message)
    {
        var banner = _messageContainer.Object.Active(true);
        banner.Position = new Vector3(0, OffScreenY, message.Z == 0 ? Depth.Banner : message.Z);
        _messageText.Text = message.Message;
        MakeBackground(Math.Min(_messageText.PreferredSize.Y, TextBox.Y));

        await banner.MoveYTo(OnScreenY, SlideSeconds);
        await banner.MoveYTo(OffScreenY, SlideSeconds).Delayed(HoldSeconds);

        banner.IsActive = false;
        DisplayNext();
    }

    private void MakeBackground(float textHeight)
    {
        _background?.Destroy();
        _background = _messageContainer.CreateChild<NineSlice>("Background")
            .InitToolTip(Width, textHeight + (2 * Padding), edgeScale: 0.4f)
            .At(0, TextTop - (textHeight / 2), 0)
            .Object;
    }
}
