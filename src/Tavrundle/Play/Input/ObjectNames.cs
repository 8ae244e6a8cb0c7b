/*
 * Holds the strings that the input controllers compare with a pressed object's name. The object
 * must be created under the same string, as PegView does with LineSock, or its press goes
 * unrecognised. They are constants because the controllers use them as switch cases and patterns,
 * which accept nothing else.
 */
namespace Tavrundle.Play;

/// <summary>The names by which the input routing knows what was pressed. Each belongs to the parent of a collider.</summary>
internal static class ObjectNames
{
    public const string ScreenCover = "ScreenCover";
    public const string FriendBinSock = "FriendsListItemBinSock";
    public const string HeaderStar = "BinFriendsHeaderStar";
    public const string HeaderBin = "BinFriendsHeaderBin";
    public const string HeaderBinSock = "BinFriendsHeaderBinSock";
    public const string WishSock = "FSMShopSock";
    public const string SockMonster = "SockMonster";
    public const string Fairy = "FSMPopup";
    public const string Gift = "GiftPopup";
    public const string WashingMachine = "WashingMachine";
    public const string Bin = "Bin";
    public const string Postbox = "Postbox";
    public const string ShopLevelsButton = "SockShopLevelsButton";
    public const string ShopSetsButton = "SockShopSetsButton";
    public const string ShopSock = "SockShopSock";
    public const string LineSock = "LineSock";
}
