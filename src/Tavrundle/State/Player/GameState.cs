/*
 * Binds the keys of a player's state document to typed variables, loads them together and then
 * repairs the result. The constructor gathers the variables into one vector, and FromJSON restores
 * that vector from the text before ValidateGameState clears event socks and pads the line. The
 * other parts of the class work on these same fields, and many of their setters also raise a
 * change event.
 */
namespace Tavrundle.State;

/// <summary>
/// Everything the server keeps of one player. It is read once from the state document at sign-in, changed in place by every
/// action, and never written back: the server learns of each action through its own call. This file is the document's layout.
/// </summary>
internal sealed partial class GameState : GameStateCallbackRegistering
{
    /// <summary>
    /// PlayerId gives this value, not "", while no document has supplied an id, so a test for an
    /// empty id does not find that case.
    /// </summary>
    public const string DefaultPlayerID = "UNASSIGNED_ID";

    /// <summary>
    /// Independent of PegCount, which follows from the level; the Level setter fills the cells
    /// between the two when a level has more pegs than the line has cells.
    /// </summary>
    private const int MinLineLength = 10;

    private readonly GameVarInt _isDeveloper = new("developer");
    private readonly GameVarString _playerId = new("gsid", DefaultPlayerID);
    private readonly GameVarString _email = new("email");
    private readonly GameVarString _displayName = new("dn", encode: false);
    /// <summary>
    /// Each read of FirstName overwrites this with the part of DisplayName before the first space.
    /// </summary>
    private readonly GameVarString _firstName = new("fn", encode: false);
    private readonly GameVarInt _energyLevel = new("el");
    private readonly GameVarInt _energyUpdateTime = new("et");
    private readonly GameVarInt _coins = new("c");
    private readonly GameVarInt _cash = new("hc");
    private readonly GameVarInt _level = new("l");
    private readonly GameVarInt _lastSockMonsterTime = new("lb");
    private readonly FsmRequest _wishList = new("wl");
    /// <summary>
    /// At 2, errors (1) and warnings (2) go to the server as well, while info (3) and debug (4)
    /// stay local.
    /// </summary>
    private readonly GameVarInt _logLevel = new("ll");
    private readonly GameVarIntArray _line = new("ln");
    private readonly Bin _bin = new("bn");
    private readonly Options _options = new("op");
    private readonly GameVarInt _sortMode = new("sm");
    private readonly ReceivedSock _gift = new("g");
    private readonly CollectedPairArray _pairsCollected = new("sx");
    private readonly CollectedSetArray _setsCollected = new("st");
    private readonly GameVarString _achievementsGained = new("ac");
    private readonly GameVarInt _lastPlayedTime = new("lp");
    private readonly CollectedEventArray _eventsCollected = new("ev");
    private readonly GameStateStats _stats = new("stats");
    private readonly GameVarInt _totalGiftsSent = new("pg");
    private readonly GameVarInt _totalGiftsReceived = new("pr");
    private readonly GameVarString _referredBy = new("ref");
    private readonly GameVarInt _canvasVideosWatchedCount = new("cv");
    private readonly GameVarInt _canvasVideosWatchedDay = new("cd");
    /// <summary>
    /// Counts only together with the day below: five videos from yesterday read as 0 today, so the
    /// next one stores 1. VideoWatched must write the count before the day, or the old count would
    /// carry on.
    /// </summary>
    private readonly GameVarInt _mobileVideosWatchedCount = new("mv");
    private readonly GameVarInt _mobileVideosWatchedDay = new("md");
    private readonly BotDataArray _botsdata = new("b");
    private readonly GameVarInt _teamJoinTime = new("teamJoinTime");
    private readonly GameVarInt _avatar = new("avatar");
    /// <summary>
    /// Added to TotalPairs but not to level progress: 100 here and 40 collected make a total of
    /// 140, of which only the 40 can count towards a level.
    /// </summary>
    private readonly GameVarInt _prevPairs = new("prevPairs");
    private readonly GameVarInt _prevSets = new("prevSets");
    private readonly GameVarInt _tourneyScore = new("tourney_score");
    private readonly GameVarInt _emailVerified = new("email_verified");
    private readonly GameVarString _facebookId = new("facebook_id");
    private readonly GameVarString _googleId = new("google_id");
    private readonly GameVarString _appleId = new("apple_id");
    private readonly GameVarVector _gameStateVars = new();

    public GameState()
    {
        // A new field must be listed here too, or loading passes it by.
        _gameStateVars.Push(
            _isDeveloper, _playerId, _email, _displayName, _firstName, _energyLevel, _energyUpdateTime, _coins, _cash, _level,
            _lastSockMonsterTime, _wishList, _logLevel, _line, _bin, _options, _sortMode, _gift, _pairsCollected, _setsCollected,
            _achievementsGained, _lastPlayedTime, _eventsCollected, _stats, _totalGiftsSent, _totalGiftsReceived, _referredBy,
            _canvasVideosWatchedCount, _canvasVideosWatchedDay, _mobileVideosWatchedCount, _mobileVideosWatchedDay, _botsdata,
            _teamJoinTime, _avatar, _prevPairs, _prevSets, _tourneyScore, _emailVerified, _facebookId, _googleId, _appleId);
        _gameStateVars.Push(ServerOnlyVars());
    }

    /// <summary>Loads a new state from its document; null leaves the defaults.</summary>
    /// <exception cref="FormatException">The text is no JSON object, or the line or a bin is malformed.</exception>
    public void FromJSON(string? gameStateStr)
    {
        // If this throws, the repairs below do not run, so the state must not be used.
        _gameStateVars.RestoreFromFileString(gameStateStr);
        ValidateGameState();
    }

    /// <summary>The repairs that end every load.</summary>
    public void ValidateGameState()
    {
        PurgeOldEventSocks();
        PadOutWashingLine();
    }

    /// <summary>Event socks never survive a sign-in: their event may be over.</summary>
    public void PurgeOldEventSocks()
    {
        foreach (var peg in PlacesOfEventSocks(_line))
        {
            // Goes through SetLine so that listeners hear of each cleared peg, which ClearLine
            // would not tell them.
            SetLine(peg, SockDefinitions.NO_SOCK);
        }

        // The slot numbers come from one listing, so the loop depends on a taken slot not shifting
        // the later ones.
        foreach (var slot in PlacesOfEventSocks(_bin))
        {
            TakeFromBin(slot);
        }
    }

    public void PadOutWashingLine() => _line.PadTo(MinLineLength);

    /// <summary>Keys of the document that the game carries without reading them.</summary>
    private static GameVar[] ServerOnlyVars() =>
    [
        new GameVarString("id"),
        new SecondaryIDs("sid"),
        new GameVarInt("tb"),
        new GameVarInt("fp"),
        new GameVarInt("ls"),
        new GameVarString("dev"),
        new GameVarString("le"),
        new GameVarInt("np"),
        new GameVarInt("thisWeek"),
        new GameVarInt("lastWeek"),
        new GameVarInt("gfrb"),
        new GameVarString("fib"),
        new GameVarInt("lo"),
    ];

    /// <summary>
    /// Pairs each value with its position before filtering: an ordinary sock followed by two event
    /// socks gives 1 and 2.
    /// </summary>
    private static IEnumerable<int> PlacesOfEventSocks(GameVarIntArray socks) =>
        socks.ToList().Index().Where(cell => SockDefinitions.IsEventSock(cell.Item)).Select(cell => cell.Index);
}
