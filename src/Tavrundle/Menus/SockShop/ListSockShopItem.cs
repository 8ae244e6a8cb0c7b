/*
 * Fills one row of the shop list, in two stages. Init only records the row's index and the cascade
 * target; UpdateItem then builds the shelf for a display mode, and rebuilds it when the mode
 * changes. A level row takes its socks from the level tables and is open or locked as a whole,
 * while a set row is always open and greys its socks one by one.
 */
namespace Tavrundle.Menus;

/// <summary>One shelf of the sock shop: the socks of a level or of a set. Those above the player's level are grey.</summary>
internal sealed class ListSockShopItem : SockListItem
{
    /// <summary>
    /// Starts as Undefined, so the first UpdateItem with Levels or Sets always builds the shelf.
    /// </summary>
    private SockShopDisplayModes.Mode _displayMode;
    private ViewBase _cascadeTarget = null!;

    public ListSockShopItem Init(int index, ViewBase cascadeTarget)
    {
        Init(index, rowHeight: 1);
        _cascadeTarget = cascadeTarget;
        return this;
    }

    public ListSockShopItem UpdateItem(SockShopDisplayModes.Mode mode)
    {
        if (mode == _displayMode)
        {
            return this;
        }

        _displayMode = mode;
        // The old shelf's background, texts and socks go first, or the new ones would lie on top
        // of them.
        Object.DestroyChildren();
        if (mode == SockShopDisplayModes.Mode.Sets)
        {
            // Rows count from 0 but sets are asked for from 1: row 0 shows set 1 of the current
            // round.
            var set = SockSets.Instance.ByIndex(Index + 1, GameState.Round);
            BuildShelf(set.Desc, set.SockTypes.Select(sock => sock.Key), pitch: 1.1f, isOpen: true);
        }
        else
        {
            var keys = Enumerable.Range(0, SocksPerLevel).Select(number => Levels.GetSockKeyFromLevelAndNumber(RowLevel, number));
            BuildShelf($"{Translate("LEVEL")} {RowLevel}", keys, pitch: 0.9f, isOpen: CanBuySockAtLevel(RowLevel));
        }

        return this;
    }

    private static bool CanBuySockAtLevel(int level) => HasReached(level);

    private void BuildShelf(string details, IEnumerable<int> sockKeys, float pitch, bool isOpen)
    {
        AddBackground($"SockShopRow{Index}", isOpen ? Materials.Cream : Materials.ListDimmed);
        AddText(details, 3, Colours.BLUE, new(1.8f, 0.3f), TextAlignment.Top, wordWrap: true).At(-2.2f, 0.7f, -2);
        foreach (var (number, key) in sockKeys.Index())
        {
            // The first sock stands at -1; with a pitch of 0.9 the next two stand at -0.1 and 0.8.
            AddWare(new SockModel(key), x: (pitch * number) - 1, isPriced: isOpen);
        }

        if (isOpen)
        {
            AddSprite("SockShopDollarSock", Sprites.Cash).Scaled(0.45f).At(-2.8f, -0.5f, -2);
            AddText(Translate("PRICE"), 3, Colours.GREEN, new(1.5f, 0.3f), TextAlignment.Left).At(-1.8f, -0.5f, -2);
        }
        else
        {
            AddSprite("padlock", Sprites.PadLockClosed).Scaled(0.4f).At(-2.3f, 0, -2);
        }
    }

    // A press on the sock reaches the page through the play screen's input routing.
    private void AddWare(SockModel sock, float x, bool isPriced)
    {
        SockView.Create(this, sock, ObjectNames.ShopSock, clickable: true, onClick: null, _cascadeTarget, showGhost: false)
            .Scaled(0.6f)
            .At(x, 0.14f, -2)
            .SetGreyedOut(available: CanBuySockAtLevel(sock.GetLevel()));
        if (isPriced)
        {
            AddText($"{sock.RequireSockType().Price}", 3, Colours.GREEN, new(1, 0.5f)).At(x, -0.75f, -2);
        }
    }
}
