namespace Tavrundle.State;

/// <summary>The player's wish to the Fairy Sock Mother.</summary>
internal sealed class FsmRequest : FriendRecord
{
    public const int PairType = 1;
    public const int SetType = 2;

    private readonly GameVarInt _key = new("key");
    private readonly GameVarInt _type = new("type");

    public FsmRequest(string id = "") : base(id) => Push(_key, _type);

    /// <summary>A sock key or a set key, according to <see cref="Type"/>.</summary>
    public int Key { get => _key.Value; set => _key.Value = value; }

    public int Type { get => _type.Value; set => _type.Value = value; }

    public override void Clear()
    {
        base.Clear();
        Key = Type = 0;
    }
}
