namespace Tavrundle.State;

/// <summary>How often the pair of one sock, or one set, has been collected.</summary>
internal sealed class CollectedCount : GameVarVector
{
    private readonly GameVarInt _key = new("s");
    private readonly GameVarInt _count = new("n");

    public CollectedCount() => Push(_key, _count);

    /// <summary>A sock key or a set key.</summary>
    public int Key { get => _key.Value; set => _key.Value = value; }

    public int Count { get => _count.Value; set => _count.Value = value; }
}
