namespace Tavrundle.Catalogue;

internal sealed partial class SockType
{
    public bool HasImageAsset => GetSpriteForSock(showGhost: false) is not null;

    /// <summary>A design has the same picture in every round; the four event socks borrow the first four.</summary>
    /// <param name="showGhost">Whether the empty sock shows as a faint outline rather than as nothing.</param>
    public Sprite? GetSpriteForSock(bool showGhost = false) => Key switch
    {
        SockDefinitions.NO_SOCK => showGhost ? SpriteManager.Instance.GhostSock : null,
        SockDefinitions.WILDCARD_KEY => SockImages.Instance.SockSprite(Key),
        _ => SockImages.Instance.SockSprite((Key - 1) % SockDefinitions.GetNumSockTypes() + 1),
    };
}
