namespace Tavrundle.State;

/// <summary>The record of Pemma, the helper bot.</summary>
internal sealed class BotData : GameVarVector
{
    private readonly GameVarInt _type = new("t");
    private readonly GameVarInt _gift = new("g");
    private readonly GameVarIntArray _bin = new("bn");
    private readonly GameVarInt _binFriend = new("bf");
    private readonly GameVarInt _lastBinSave = new("lb");
    private readonly GameVarInt _lastSendSave = new("ls");

    public BotData() => Push(_type, _gift, _bin, _binFriend, _lastBinSave, _lastSendSave, new GameVarInt("en"));

    public int Type => _type.Value;

    /// <summary>The sock that the player last sent to the bot.</summary>
    public int Gift { get => _gift.Value; set => _gift.Value = value; }

    public int BinFriend { get => _binFriend.Value; set => _binFriend.Value = value; }

    /// <summary>When the bot's bin was last filled.</summary>
    public int LastBinSave { get => _lastBinSave.Value; set => _lastBinSave.Value = value; }

    /// <summary>When the player last sent the bot a sock.</summary>
    public int LastSendSave { get => _lastSendSave.Value; set => _lastSendSave.Value = value; }

    /// <summary>A copy of the five slots.</summary>
    public int[] Bin
    {
        get => [.. Enumerable.Range(0, State.Bin.Slots).Select(_bin.GetValue)];
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value.Length, State.Bin.Slots);
            for (var slot = 0; slot < State.Bin.Slots; slot++)
            {
                _bin.SetValue(slot, value[slot]);
            }
        }
    }

    public bool HasOneInBin(int sockType) => Bin.Contains(sockType);

    public void ResetBin()
    {
        Bin = new int[State.Bin.Slots];
        LastBinSave = 0;
    }

    public void RemoveEventSocks() => Bin = Array.ConvertAll(Bin, key => SockDefinitions.IsEventSock(key) ? SockDefinitions.NO_SOCK : key);
}
