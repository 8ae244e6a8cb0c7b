namespace Tavrundle.Catalogue;

/// <summary>One kind of sock in one round. <see cref="SockTypes"/> keeps a single object for each key.</summary>
internal sealed partial class SockType
{
    /// <summary>Makes the type and enters it in its set.</summary>
    public SockType(int key)
    {
        Key = key;
        if (IsEventSock)
        {
            Level = Levels.EVENT_LEVEL;
            SockSet = SockSets.Instance.GetEventSet();
        }
        else if (IsInCatalogue)
        {
            Level = Levels.GetLevel(Round, SockDefinitions.GetSockLevel(key));
            SockSet = SockSets.Instance.ByKey(SetDefinitions.GetRoundSetKey(Round, SockDefinitions.GetSockSetKey(key)));
        }

        SockSetPosition = SockSet?.Push(this) ?? 0;
    }

    public int Key { get; }

    /// <summary>In coins. An event sock has no value of its own: its event says what a pair pays.</summary>
    public int Value => IsWildcard || IsEventSock ? 0 : SockDefinitions.SOCK_VALUE;

    /// <summary>The global level that brings this sock.</summary>
    public int Level { get; }

    public int LevelInRound => Levels.GetLevelInRound(Level);

    public int Round => SockDefinitions.GetRound(Key);

    public int SockNumber => SockDefinitions.GetBaseSockKey(Key);

    public SockSet? SockSet { get; }

    /// <summary>The sock's place among the members of its set, from 0.</summary>
    public int SockSetPosition { get; }

    /// <summary>The name a player sees.</summary>
    public string Desc => this switch
    {
        { IsWildcard: true } => LocaleService.Translate("WILD_CARD"),
        { IsEventSock: true } => EventSockName(),
        { IsInCatalogue: true } => LocaleService.Translate(SockDefinitions.GetSockName(Key)),
        _ => "",
    };

    /// <summary>"in set: Spots", as every card about a sock says it; empty for a sock that is in no set.</summary>
    public string SetCaption => SockSet is { } set ? $"{LocaleService.Translate("IN_SET")}: {set.Desc}" : "";

    public bool IsEventSock => SockDefinitions.IsEventSock(Key);

    public bool IsWildcard => SockDefinitions.IsWildcardSock(Key);

    public bool IsInPairAchievement => IsInCatalogue && SockDefinitions.GetSockIsInPairsAchievement(Key);

    /// <summary>Still worth having once its level is done: it counts towards a set or an achievement.</summary>
    public bool IsCollectable => SockSet is not null || IsInPairAchievement;

    /// <summary>In sock cash.</summary>
    public int Price => 1;

    public string PriceString => $"{Price}CR";

    private bool IsInCatalogue => SockTypes.GetSockCategory(Key) == SockTypes.SOCK_CATEGORY_NORMAL;

    public bool CanUseSock(int userRound) => IsEventSock || Round == userRound;

    public string AsString() => $"sockType:{Key}:{Desc}:{Value}:0:{Level}";

    private string EventSockName() =>
        ConfigModel.Instance.FeaturedEvent?.SockName(Key) is { Length: > 0 } name ? name : LocaleService.Translate("NEW_SOCK_TEMP_NAME");
}
