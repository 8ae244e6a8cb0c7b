namespace Tavrundle.Catalogue;

/// <summary>Set keys and the set table. A key is 1000 × round + the set's number; an index is a row of the table, from 0.</summary>
internal static partial class SetDefinitions
{
    /// <summary>The same in every round.</summary>
    public const int EVENT_SET_KEY = 1000;

    public const int NO_SET = 0;
    public const int MAX_SET_KEY_IN_FIRST_HALF_OF_ROUND = 1059;
    public const int MAX_SET_KEY_IN_SECOND_HALF_OF_ROUND = 1114;
    public const int SET_KEY_ROUND_OFFSET = 1000;
    public const int SOCKS_PER_SET = 4;

    /// <summary>In coins.</summary>
    public const int SET_VALUE = 50;

    /// <summary>The number of rows, of which the last is the event set's.</summary>
    public static int NumSetTypes => SetTypes.Length;

    public static SetDefinition GetSetType(int index) => SetTypes[index];

    public static int GetSetKey(int index, int round) => SetTypes[index].Key + (round - 1) * SET_KEY_ROUND_OFFSET;

    /// <summary>The text key of the set's name.</summary>
    public static string GetSetName(int index) => SetTypes[index].NameKey;

    public static int GetSetValue(int index) => SetTypes[index].Value;

    /// <summary>The global level from which the set can be completed in that round.</summary>
    public static int GetSetLevelAvailable(int index, int round) => Levels.GetLevel(round, SetTypes[index].Level);

    public static string GetSetSound(int index) => SetTypes[index].Sound;

    public static bool IsEventSet(int setKey) => setKey == EVENT_SET_KEY;

    /// <summary>Moves a round-1 key to the given round.</summary>
    public static int GetRoundSetKey(int round, int key) => key switch
    {
        EVENT_SET_KEY => key,
        <= NO_SET => NO_SET,
        _ => key + (round - 1) * SET_KEY_ROUND_OFFSET,
    };

    public static int KeyToRoundOneKey(int key) => key % SET_KEY_ROUND_OFFSET + SET_KEY_ROUND_OFFSET;

    /// <summary>The row of a key of any round, or -1.</summary>
    public static int GetSetIndex(int key)
    {
        var roundOneKey = KeyToRoundOneKey(key);
        return Array.FindIndex(SetTypes, set => set.Key == roundOneKey);
    }

    public static int GetSetRound(int key) => key / SET_KEY_ROUND_OFFSET;

    /// <summary>An upper bound on set keys, with a round to spare.</summary>
    public static int GetMaxSetKeyFromFinalRound() => MAX_SET_KEY_IN_SECOND_HALF_OF_ROUND + Levels.MAX_ROUND * SET_KEY_ROUND_OFFSET;
}
