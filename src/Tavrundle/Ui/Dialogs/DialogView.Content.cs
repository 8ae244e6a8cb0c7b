namespace Tavrundle.Ui;

// What stands above the buttons: the message, and a picture or some socks in the bottom right corner.
internal partial class DialogView
{
    private const float PictureY = -0.8f;
    private const float ClearOfTwoButtonsX = 1.95f;

    public Sprite? ImageSprite { get; set; }

    /// <summary>A picture among the content files, shown when there is no <see cref="ImageSprite"/>.</summary>
    public string? ImagePath { get; set; }

    public SockType? GiftSock { get; set; }

    public SockType? WishPair { get; set; }

    public SockSet? WishSet { get; set; }

    protected virtual void MakeCustomElements()
    {
        MakeMessage();
        MakeImage();
        AddSocks();
    }

    // The message keeps clear of a close button.
    protected void MakeMessage() => AddMessageText(new(Closeable ? 4.1f : 5, 2)).At(0, 0.5f, -1);

    /// <summary>The message as the heading of a form.</summary>
    protected void MakeHeading() => AddMessageText(new(5, 2)).At(0, 1.4f, -1);

    private TextLabel AddMessageText(Vector2 box) => AddText(Message, 3.5f, Colours.BRIGHT_RED, box, wordWrap: true).Fitted();

    private void MakeImage()
    {
        if ((ImageSprite ?? ContentFiles.FindSvg(ImagePath)) is { } sprite)
        {
            var scale = CameraExtension.Instance.GetFillScale(1, 1, sprite.Size.X, sprite.Size.Y);
            AddSprite("DialogImage", sprite).Scaled(scale).At(2, PictureY, -1);
        }
    }

    private void AddSocks()
    {
        (IReadOnlyList<SockType> Socks, float X) fan = this switch
        {
            { WishPair: { } sock } => ([sock, sock], 1.5f),
            { WishSet: { } set } => (set.SockTypes, 1.25f),
            { GiftSock: { } sock } => ([sock], 2.1f),
            _ => ([], 0),
        };
        // Beside two buttons the socks move right, clear of the right one.
        var left = ConfirmCallback is null ? fan.X : Math.Max(fan.X, ClearOfTwoButtonsX);
        foreach (var (index, sock) in fan.Socks.Index())
        {
            AddSock("DialogSock", sock.Key).Scaled(0.5f).At(left + (0.2f * index), PictureY, -1);
        }
    }
}
