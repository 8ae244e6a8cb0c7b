using System.Globalization;
using System.Text.Json;

namespace Tavrundle.EmbeddedServer.Players;

/// <summary>The players met in one turn. Each is loaded once, and whatever changed in their states is saved when the turn ends.</summary>
internal sealed class PlayerStore(Turn turn)
{
    // In characters as a reader counts them. A longer name is cut, not refused: it may come from a provider at sign-in.
    private const int LongestName = 40;

    // Longer runs of digits are no number that a free name would ever be given.
    private const int LongestNumber = 18;

    private readonly Dictionary<string, (Player Player, string StoredState)> _loaded = [];

    public Player Get(string id) => Find(id) ?? throw ApiException.NotFound("User account not found.");

    public Player? Find(string? id)
    {
        if (id is null)
        {
            return null;
        }

        if (_loaded.TryGetValue(id, out var known))
        {
            return known.Player;
        }

        if (turn.Db.Query($"SELECT username, state FROM players WHERE id = {id}", row => new[] { row.GetString(0), row.GetString(1) })
            is not [[var username, var stored]])
        {
            return null;
        }

        var player = new Player(id, username, JsonSerializer.Deserialize(stored, StateJson.Default.PlayerState)!);
        _loaded[id] = (player, stored);
        return player;
    }

    /// <summary>A new guest at the start of the game.</summary>
    public Player Create()
    {
        var id = Guid.NewGuid().ToString();
        var player = new Player(id, FreeName("", id), new PlayerState { EnergyTime = turn.Now, LastPlayed = turn.Now });
        var stored = Serialize(player);
        turn.Db.Execute($"INSERT INTO players VALUES ({id}, {player.Username}, {stored})");
        _loaded[id] = (player, stored);
        return player;
    }

    /// <summary>Gives the player the name wanted, with digits after it if it is taken or empty, and answers the name given.</summary>
    public string Rename(Player player, string wanted)
    {
        var name = FreeName(Tidy(wanted), player.Id);
        turn.Db.Execute($"UPDATE players SET username = {name} WHERE id = {player.Id}");
        return player.Username = player.State.DisplayName = name;
    }

    public void Delete(Player player)
    {
        turn.Db.Execute($"DELETE FROM players WHERE id = {player.Id}");
        _loaded.Remove(player.Id);
    }

    public void SaveChanges()
    {
        foreach (var (player, stored) in _loaded.Values)
        {
            if (Serialize(player) is var state && state != stored)
            {
                turn.Db.Execute($"UPDATE players SET state = {state} WHERE id = {player.Id}");
            }
        }
    }

    private static string Serialize(Player player) => JsonSerializer.Serialize(player.State, StateJson.Default.PlayerState);

    private static string Tidy(string name)
    {
        var text = new StringInfo(string.Concat(name.Trim().Replace(' ', '_').Where(letter => !char.IsControl(letter))));
        return text.LengthInTextElements > LongestName ? text.SubstringByTextElements(0, LongestName) : text.String;
    }

    /// <summary>The name wanted if it is free, else its stem with the lowest number not known to be taken.</summary>
    private string FreeName(string wanted, string playerId)
    {
        if (wanted is not "" && !IsTaken(wanted))
        {
            return wanted;
        }

        var stem = wanted is "" ? Player.GuestName : wanted;
        string name;
        do
        {
            // Checked all the same: a name may have been taken as it stands since the stem's numbers were read.
            name = $"{stem}{turn.World.NameNumbers.Take(stem, () => NumbersAfter(stem))}";
        }
        while (IsTaken(name));

        return name;

        bool IsTaken(string candidate) =>
            turn.Db.Number($"SELECT count(*) FROM players WHERE username = {candidate} AND id <> {playerId}") > 0;
    }

    /// <summary>
    /// The numbers that follow the stem in the names taken, found through the index of names. They are read once a run for each stem,
    /// the guests' name among them, and then kept in <see cref="NameNumbers"/>.
    /// </summary>
    private IEnumerable<long> NumbersAfter(string stem) => turn.Db
        .Texts($"SELECT username FROM players WHERE username >= {stem + "0"} AND username < {stem + ":"}")
        .Select(name => name[stem.Length..])
        .Where(digits => digits.Length <= LongestNumber && digits.All(char.IsAsciiDigit))
        .Select(digits => long.Parse(digits, CultureInfo.InvariantCulture));
}
