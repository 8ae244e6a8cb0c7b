/*
 * Builds the row for one level of the current round, which the base class works out from the row's
 * index. The padlock, background and status come from how the player's level compares with it, the
 * figures from the pairs counted as the row is made.
 */
namespace Tavrundle.Menus;

/// <summary>One level: how far the player is with it, and the pairs found of each of its socks.</summary>
internal sealed class ListPairsItem : SockListItem
{
    private const float LabelX = -2.3f;
    private static readonly Vector2 LabelBox = new(1.5f, 0.3f);

    public ListPairsItem Init(int index, ViewBase listView)
    {
        Init(index, rowHeight: 1);
        var (isReached, needed) = (HasReached(RowLevel), Levels.SocksNeededAtLevel(RowLevel));
        // The player's own level also counts as reached, so it has to be tested first; otherwise
        // it would read "Completed" while still in progress.
        var (status, colour) = RowLevel == GameState.Level
            ? ($"Collect {needed}", Colours.GREEN)
            : (isReached ? "Completed" : "Locked", Colours.BLACK);

        AddBackground($"PairsQuad {index}", isReached ? Materials.ListNormal : Materials.ListDimmed);
        AddSprite("padlock", isReached ? Sprites.PadLockOpen : Sprites.PadLockClosed).Scaled(0.5f).At(LabelX, 0, -2);
        AddText(Levels.ShortLevelName(RowLevel), 3, Colours.BLUE, LabelBox).At(LabelX, 0.7f, -2);
        AddText(status, 3, colour, LabelBox).At(LabelX, -0.7f, -2);
        for (var number = 0; number < SocksPerLevel; number++)
        {
            var key = Levels.GetSockKeyFromLevelAndNumber(RowLevel, number);
            // The socks stand 0.9 apart: number 0 at -1, number 4 at 2.6.
            var (pairs, x) = (GameState.GetNumPairsCollected(key), (0.9f * number) - 1);
            AddSockWithTip(number, key, listView).Scaled(0.6f).At(x, 0.14f, -2);
            AddText($"{pairs}", 3, pairs >= needed ? Colours.GREEN : Colours.RED, new(1, 0.5f)).At(x, -0.75f, -2);
        }

        return this;
    }
}
