namespace Tavrundle.State;

// The player's discard bin.
internal sealed partial class GameState
{
    /// <summary>Every slot in order, 0 for an empty one.</summary>
    public List<int> BinList => _bin.ToList();

    public int BinCount => _bin.Length;

    public int BinSpaces => _bin.MaxSize - BinCount;

    public List<int> GetCompactBin() => BinList.FindAll(sockKey => sockKey > 0);

    public int GetSockKeyInBin(int index) => _bin.GetValue(index);

    /// <exception cref="InvalidOperationException">The bin is full; ask <see cref="BinSpaces"/> first.</exception>
    public void AddToBin(int value)
    {
        _bin.PushValue(value);
        _onBinChanged.Raise(BinCount);
        _onBinChangedList.Raise(BinList);
    }

    /// <inheritdoc cref="Bin.PopValue"/>
    public int TakeFromBin(int index)
    {
        var sockKey = _bin.PopValue(index);
        _onBinChangedList.Raise(BinList);
        return sockKey;
    }

    public void EmptyBin()
    {
        _bin.ResetBin();
        _onBinChangedList.Raise(BinList);
    }

    /// <summary>Clears the first slot that holds the sock, if any does.</summary>
    public void FriendTookSockFromBin(int sockTakenKey)
    {
        if (_bin.IndexOf(sockTakenKey) is >= 0 and var slot)
        {
            _bin.PopValue(slot);
            _onFriendTookSockFromBin.Raise(slot, sockTakenKey);
        }

        _onBinChangedList.Raise(BinList);
    }
}
