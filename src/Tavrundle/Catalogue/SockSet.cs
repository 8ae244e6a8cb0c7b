namespace Tavrundle.Catalogue;

/// <summary>One set of four socks in one round.</summary>
internal sealed class SockSet
{
    private static readonly SetDefinition NoDefinition = new(SetDefinitions.NO_SET, NameKey: "", Level: 0);

    private readonly SetDefinition _definition;
    private readonly List<SockType> _sockTypes = [];

    /// <param name="index">The row of the set table, from 1; 0 makes the empty set.</param>
    public SockSet(int round, int index)
    {
        _definition = index > 0 ? SetDefinitions.GetSetType(index - 1) : NoDefinition;
        Key = SetDefinitions.GetRoundSetKey(round, _definition.Key);
        Index = index;
        Round = round;
    }

    public int Key { get; }

    /// <summary>The set's place in its round, from 1.</summary>
    public int Index { get; }

    public int Round { get; }

    /// <summary>The level within the round from which the set can be completed.</summary>
    public int Level => _definition.Level;

    /// <summary>The coins that completing it pays.</summary>
    public int Value => Event?.SetValue ?? _definition.Value;

    /// <summary>The name a player sees.</summary>
    public string Desc => IsEmpty || IsEventSet() ? Event?.Description ?? "" : LocaleService.Translate(_definition.NameKey);

    public bool IsEmpty => Key == SetDefinitions.NO_SET;

    /// <summary>The members, in key order.</summary>
    public IReadOnlyList<SockType> SockTypes
    {
        get
        {
            // Sock types join their sets as they are made.
            _ = Catalogue.SockTypes.Instance;
            return _sockTypes;
        }
    }

    private GameEvent? Event => IsEventSet() ? ConfigModel.Instance.FeaturedEvent : null;

    public bool IsEventSet() => SetDefinitions.IsEventSet(Key);

    public bool IsInFirstHalfOfRound(int round) =>
        Key - (round - 1) * SetDefinitions.SET_KEY_ROUND_OFFSET <= SetDefinitions.MAX_SET_KEY_IN_FIRST_HALF_OF_ROUND;

    /// <summary>Adds a member unless the set is full, and returns the place of the last one.</summary>
    public int Push(SockType sockType)
    {
        if (_sockTypes.Count < SetDefinitions.SOCKS_PER_SET)
        {
            _sockTypes.Add(sockType);
        }

        return _sockTypes.Count - 1;
    }

    /// <summary>A fresh sock of each member, on no peg.</summary>
    public SockModelList GetSockModelList() => new(SockTypes.Select(sockType => new SockModel(sockType.Key)));

    public string McName() => $"set{Key}";

    public override string ToString() => $"{Key},{Index},{Desc},socks:{string.Concat(_sockTypes.Select(sockType => $"{sockType.Key},"))}";
}
