namespace Tavrundle.Content;

/// <summary>The socks' pictures: the wildcard's in slot 0, then one for each base number. None is painted until shown.</summary>
internal sealed class SockImages
{
    public const int SlotCount = 501;

    private readonly Sprite?[] _sockImages = new Sprite?[SlotCount];

    public static SockImages Instance => GameContext.Shared<SockImages>();

    /// <param name="index">A slot, or the wildcard's key.</param>
    public Sprite SockSprite(int index)
    {
        var slot = index == SockDefinitions.WILDCARD_KEY ? 0 : index;
        return _sockImages[slot] ??= SockArt.Sock(slot);
    }
}
