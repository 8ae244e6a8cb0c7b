namespace Tavrundle.Catalogue;

/// <summary>Every sock type of every round, by key. The event socks join once an event is configured, and then stay.</summary>
internal sealed partial class SockTypes
{
    public const int SOCK_CATEGORY_UNKNOWN = 0;
    public const int SOCK_CATEGORY_NORMAL = 1;
    public const int SOCK_CATEGORY_WILDCARD = 2;
    public const int SOCK_CATEGORY_EVENT = 3;

    private readonly Dictionary<int, SockType> _sockTypes = [];

    private SockTypes()
    {
        for (var round = 1; round <= Levels.MAX_ROUND; round++)
        {
            MakeSockTypes(SockDefinitions.MinSockKey(round), SockDefinitions.GetNumSockTypes());
        }

        MakeSockType(SockDefinitions.WILDCARD_KEY);
        MakeSockType(SockDefinitions.NO_SOCK);
    }

    public static SockTypes Instance => GameContext.Shared(static () => new SockTypes()).WithEventSocks();

    /// <summary>What kind of sock a key stands for, going by its value alone.</summary>
    public static int GetSockCategory(int sockKey) => sockKey switch
    {
        SockDefinitions.WILDCARD_KEY => SOCK_CATEGORY_WILDCARD,
        _ when SockDefinitions.IsEventSock(sockKey) => SOCK_CATEGORY_EVENT,
        _ when IsCatalogueKey(sockKey) => SOCK_CATEGORY_NORMAL,
        _ => SOCK_CATEGORY_UNKNOWN,
    };

    /// <summary>Null, after a line in the log, for a key that names no sock.</summary>
    public SockType? ByKey(int sockKey)
    {
        if (!_sockTypes.TryGetValue(sockKey, out var sockType))
        {
            Logger.Log($"SockTypes.ByKey error, no socktype with key {sockKey}, error:the key is not in the catalogue");
        }

        return sockType;
    }

    public SockType GetWildCardType() => _sockTypes[SockDefinitions.WILDCARD_KEY];

    public SockType GetEmptySockType() => _sockTypes[SockDefinitions.NO_SOCK];

    /// <summary>Whether the key names a sock that can be shown.</summary>
    public bool KeyIsValid(int key)
    {
        var sockType = ByKey(key);
        if (sockType is { HasImageAsset: true })
        {
            return true;
        }

        Logger.Log($"SockTypes SockTypes.keyIsValid error. key:{key} st null:{sockType is null} hasImageAsset:False");
        return false;
    }

    /// <summary>The key of the sock's set in the sock's own round.</summary>
    public int GetSetKey(int sockKey) => ByKey(sockKey)?.SockSet?.Key ?? SetDefinitions.NO_SET;

    private static bool IsCatalogueKey(int key) =>
        key > 0
        && SockDefinitions.GetRound(key) <= Levels.MAX_ROUND
        && SockDefinitions.GetBaseSockKey(key) <= SockDefinitions.GetNumSockTypes();

    // The play screen is built, socks and all, before the configuration has arrived.
    private SockTypes WithEventSocks()
    {
        if (!_sockTypes.ContainsKey(SockDefinitions.EVENT_SOCK_KEY) && ConfigModel.Instance.CurrentOrNextEvent is not null)
        {
            MakeSockTypes(SockDefinitions.EVENT_SOCK_KEY, SockDefinitions.NUM_EVENT_SOCKS);
        }

        return this;
    }

    // In rising order, which gives the members of each set their places.
    private void MakeSockTypes(int firstKey, int count)
    {
        foreach (var key in Enumerable.Range(firstKey, count))
        {
            MakeSockType(key);
        }
    }

    private void MakeSockType(int key) => _sockTypes[key] = new SockType(key);
}
