/*
 * Builds the row for one set of the current round, with the count read once as the row is made.
 * The row index is zero-based and goes unchanged to the set definitions, while the socks are
 * looked up by index plus one.
 */
namespace Tavrundle.Menus;

/// <summary>One set: its name, its level, how often it has been collected, and its four socks.</summary>
internal sealed class ListSetsItem : SockListItem
{
    public ListSetsItem Init(int index, ViewBase listView)
    {
        Init(index, rowHeight: 1);
        var round = GameState.Round;
        var count = GameState.GetNumSetsByKey(SetDefinitions.GetSetKey(index, round), gameEvent: null);

        AddBackground($"SetsQuad {index}", Materials.ListNormal);
        // The star takes the colour of the round, with round 1 at place 0 of the array, and stays
        // grey until the set is collected once.
        AddSprite("star", count > 0 ? Sprites.Stars[round - 1] : Sprites.StarGrey).Scaled(0.5f).At(1, 0, -2);
        AddLine(Translate(SetDefinitions.GetSetName(index)), 5, y: 0.7f);
        AddLine(Levels.ShortLevelName(SetDefinitions.GetSetLevelAvailable(index, round), false, false), 3, y: 0);
        AddLine($"{Translate("COLLECTED")}: {count} {Translate(count == 1 ? "SET" : "SETS")}", 3, y: -0.6f);
        foreach (var (number, sock) in SockSets.Instance.ByIndex(index + 1, round).SockTypes.Index())
        {
            // Two by two: socks 0 and 1 on top, 2 and 3 below, even numbers on the left.
            AddSockWithTip(number, sock.Key, listView).Scaled(0.35f).At(number % 2 == 0 ? 2.1f : 2.6f, number < 2 ? 0.5f : -0.4f, -2);
        }

        return this;
    }

    private void AddLine(string text, float size, float y) => AddText(text, size, Colours.BLUE, new(1.5f, 0.3f)).At(-1, y, -2);
}
