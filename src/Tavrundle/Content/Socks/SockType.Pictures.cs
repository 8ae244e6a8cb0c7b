namespace Tavrundle.Catalogue;

internal sealed partial class SockType
{
    public bool HasImageAsset => GetSpriteForSock(showGhost: false) is not null;

    /// <summary>The sock whose picture this one shows: the same design in round 1. The four event socks borrow the first four.</summary>
    public int PictureKey => IsWildcard ? Key : (Key - 1) % SockDefinitions.GetNumSockTypes() + 1;

    /// <param name="showGhost">Whether the empty sock shows as a faint outline rather than as nothing.</param>
    public Sprite? GetSpriteForSock(bool showGhost = false) => Key switch
    {
        SockDefinitions.NO_SOCK => showGhost ? SpriteManager.Instance.GhostSock : null,
        _ => SockImages.Instance.SockSprite(PictureKey),
    };
}
