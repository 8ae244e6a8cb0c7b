namespace Tavrundle.Ui;

/// <summary>
/// The banner that slides down from the top edge. It shows one message at a time and keeps only the newest waiting; one that stands
/// nearer than the banner under way takes its place at once. It never hides a close button: it leaves the top corners free, where the
/// pages and cards keep theirs, and stops short of any other in its way.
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

    // Between a close button and the banner that stops short of it.
    private const float CloseButtonGap = 0.1f;

    private ViewBase _messageContainer = null!;
    private TextLabel _messageText = null!;
    private SceneObject? _background;
    private MessageModel? _waiting;
    private MessageModel? _shown;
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

    // A banner nearer than the one under way is about what the player looks at, which may well hide that one.
    private static float DepthOf(MessageModel message) => message.Z == 0 ? Depth.Banner : message.Z;

    private void DisplayNext()
    {
        if (_waiting is { } message && (!IsUnderWay || DepthOf(message) < DepthOf(_shown!)))
        {
            _waiting = null;
            ShowMessage(message).Forget();
        }
    }

    private async Task ShowMessage(MessageModel message)
    {
        // One that takes another's place goes on from where that one had got to.
        var banner = _messageContainer.Object;
        banner.StopTweens(includeChildren: true);
        banner.Position = new Vector3(0, IsUnderWay ? banner.Position.Y : OffScreenY, DepthOf(message));
        banner.IsActive = true;
        _shown = message;
        _messageText.Text = message.Message;
        _messageText.Alpha = 1;
        var textHeight = Math.Min(_messageText.PreferredSize.Y, TextBox.Y);
        MakeBackground(textHeight);

        if (ClearOfCloseButtons(textHeight) is var place && place == OnScreenY)
        {
            await banner.MoveYTo(OnScreenY, SlideSeconds);
            await banner.MoveYTo(OffScreenY, SlideSeconds).Delayed(HoldSeconds);
        }
        else
        {
            // Sliding down, it would pass over the close buttons that it stops short of.
            banner.Position = banner.Position with { Y = place };
            await banner.FadeFrom(0, SlideSeconds);
            await banner.FadeTo(0, SlideSeconds).Delayed(HoldSeconds);
        }

        banner.IsActive = false;
        DisplayNext();
    }

    /// <returns>Where the banner stands still: at its place, or below the close buttons that it would hide there.</returns>
    private float ClearOfCloseButtons(float textHeight)
    {
        var (above, below) = (TextTop + Padding, TextTop - textHeight - Padding);
        var closeButtons = Object.Stage.Root.Subtree()
            .Where(node => node.IsActiveInScene && node.Name.EndsWith("CloseButton", StringComparison.OrdinalIgnoreCase))
            .SelectMany(node => node.FindAll<SpriteRenderer>())
            .Select(sprite => sprite.Bounds)
            .ToArray();

        var y = OnScreenY;
        while (Array.Find(closeButtons, button => button.Overlaps(Area(y))) is { Size.Y: > 0 } hidden)
        {
            y = hidden.Min.Y - CloseButtonGap - above;
        }

        return y;

        Bounds Area(float at) => new(new(-Width / 2, at + below), new(Width / 2, at + above));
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
