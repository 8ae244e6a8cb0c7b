namespace Tavrundle.EmbeddedServer.Players;

/// <summary>
/// The numbers that make a taken name free again: Guest1, Guest2, Ann_Lee1. A stem's numbers in use are read in one query the
/// first time it is needed; after that they are handed out from memory, lowest first, so a new name costs the same among six
/// players as among six thousand. A number once handed out is not offered again until the server restarts.
/// </summary>
internal sealed class NameNumbers
{
    private readonly Dictionary<string, (long Next, HashSet<long> Taken)> _stems = [];

    /// <param name="inUse">The numbers that follow the stem in names taken now.</param>
    public long Take(string stem, Func<IEnumerable<long>> inUse)
    {
        var key = FoldAscii(stem);
        var (next, taken) = _stems.TryGetValue(key, out var known) ? known : (1, [.. inUse()]);

        // Each number is passed over once at most, so the set shrinks as the numbers grow.
        while (taken.Remove(next))
        {
            next++;
        }

        _stems[key] = (next + 1, taken);
        return next;
    }

    /// <summary>Stems that the database's names count as one, since it ignores the case of English letters only.</summary>
    private static string FoldAscii(string stem) => string.Create(stem.Length, stem, (letters, source) =>
    {
        for (var i = 0; i < letters.Length; i++)
        {
            letters[i] = source[i] is >= 'A' and <= 'Z' ? (char)(source[i] + ('a' - 'A')) : source[i];
        }
    });
}
