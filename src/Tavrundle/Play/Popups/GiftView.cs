namespace Tavrundle.Play;

/// <summary>A wobbling gift tag with the sock that a friend has sent.</summary>
internal sealed class GiftView : ViewBase
{
    private const float Scale = 0.9f;
    private const float WobbleDegrees = 10.8f;
    private const float WobbleSeconds = 0.5f;

    private SockView _sock = null!;

    public int SockTypeKey => _sock.GetSockTypeKey();

    public GiftView Create()
    {
        CreateChildFromSprite("GiftPopupTag", Sprites.GiftTag, clickable: true).Scaled(0.6f);
        AddText($"{Translate("FOR_YOU")}\nxx", 2, Colours.BLACK, new(1.5f, 0.4f), TextAlignment.Left, FontMode.Normal)
            .Rotated(50)
            .At(0, 0.2f, -1);

        // Named like the tag, so that a press on the sock is a press on the gift.
        _sock = SockView.Create(this, new SockModel(1), ObjectNames.Gift, clickable: true).Scaled(0.4f).At(0.18f, 0.12f, -1);
        return this.Scaled(Scale).Active(false);
    }

    /// <summary>Does nothing while that sock is showing.</summary>
    public void Show(int sockKey)
    {
        if (Object.IsActive && sockKey == SockTypeKey)
        {
            return;
        }

        _sock.SetSockTypeKey(sockKey);
        _sock.UpdateImages();
        Object.Active(true).StopTweens();
        Object.Rotated(0).RotateBy(WobbleDegrees, WobbleSeconds, Ease.QuadInOut).PingPong();
    }

    public void Hide() => Object.Active(false).StopTweens();
}
