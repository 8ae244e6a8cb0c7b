/*
 * Draws the socks singly and then in sheets. Single files are written in parallel, as each number
 * has its own path; the sheets follow one after another from a shared list of sock numbers. That
 * list starts at 1, because number 0 is the wildcard, which goes on the special sheet with the
 * ghost and the highlights.
 */
namespace Tavrundle.Dev;

/// <summary>Every sock as a file of its own, and contact sheets by level, by set and at drawer size.</summary>
internal static class SockGallery
{
    /// <summary>
    /// Ten columns with a level's worth of rows; the set sheets likewise use twelve columns. Change
    /// these together with the column counts passed to Sheet.
    /// </summary>
    private const int SocksPerLevelSheet = 10 * SockDefinitions.SOCKS_PER_LEVEL;
    private const int SocksPerSetSheet = 12 * SetDefinitions.SOCKS_PER_SET;
    private const float DrawerScale = 0.3f;

    public static void Write(string directory)
    {
        Parallel.For(0, SockImages.SlotCount, number => Png.Save(SockArt.Sock(number), Path.Combine(directory, "socks", $"{number}.png")));

        var socks = Enumerable.Range(1, SockDefinitions.GetNumSockTypes()).ToList();
        foreach (var (index, page) in socks.Chunk(SocksPerLevelSheet).Index())
        {
            var title = $"Levels {SockDefinitions.GetSockLevel(page[0])} to {SockDefinitions.GetSockLevel(page[^1])}, five socks each";
            Sheet(title, columns: 10, page).Save(Path.Combine(directory, $"socks-by-level-{index + 1:00}.png"));
        }

        // The sort is stable, so socks of one set stay in number order. Socks without a set are
        // left out before it.
        var bySet = socks.Where(sock => SockDefinitions.GetSockSetKey(sock) != SetDefinitions.NO_SET)
            .OrderBy(sock => SetDefinitions.GetSetIndex(SockDefinitions.GetSockSetKey(sock)));
        foreach (var (index, page) in bySet.Chunk(SocksPerSetSheet).Index())
        {
            Sheet("Sets, four socks each", columns: 12, page).Save(Path.Combine(directory, $"socks-by-set-{index + 1:00}.png"));
        }

        DrawerSheet(socks, withEmoji: true).Save(Path.Combine(directory, "socks-small.png"));
        DrawerSheet(socks, withEmoji: false).Save(Path.Combine(directory, "socks-small-without-emoji.png"));
        new ContactSheet("Wildcard, ghost and highlights", columns: 4, 180, 280)
            .Add("WILDCARD", SockArt.Sock(0)).Add("GHOST", SockArt.Ghost)
            .Add("HIGHLIGHT 1", SockArt.Highlights[0]).Add("HIGHLIGHT 2", SockArt.Highlights[1])
            .Save(Path.Combine(directory, "socks-special.png"));
    }

    /// <summary>
    /// Aggregate can thread the sheet through because Add returns the same sheet each time.
    /// </summary>
    private static ContactSheet Sheet(string title, int columns, IEnumerable<int> socks) => socks.Aggregate(
        new ContactSheet(title, columns, SockArt.Width, SockArt.Height),
        (sheet, sock) => sheet.Add($"{sock} {SockDefinitions.GetSockName(sock)}", SockArt.Sock(sock)));

    /// <summary>
    /// Cells are only 40 by 70, so the sheet shrinks a sock below the drawer scale if it would not
    /// fit at 0.3.
    /// </summary>
    private static ContactSheet DrawerSheet(IEnumerable<int> socks, bool withEmoji) => socks.Aggregate(
        new ContactSheet("At drawer size", columns: 35, 40, 70) { Scale = DrawerScale },
        (sheet, sock) => sheet.Add($"{sock}", SockArt.Sock(sock, withEmoji)));
}
