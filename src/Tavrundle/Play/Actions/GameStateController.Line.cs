namespace Tavrundle.Play;

// Filling and rearranging the line, making pairs and sets, and discarding.
internal sealed partial class GameStateController
{
    /// <summary>In ascending order.</summary>
    public List<int> GetFreePegs() =>
    [
        .. Enumerable.Range(0, GameState.PegCount)
            .Where(peg => GameState.GetSockKeyOnLine(peg) == SockDefinitions.NO_SOCK)
            .Take(GameState.NumFreePegs),
    ];

    /// <summary>-1 when there is none.</summary>
    public int NextFreePeg() => GameState.NextFreePegIndex;

    /// <summary>Whether each model's peg is in use, and holds in the state what the model says: its sock, or none.</summary>
    public bool HoldsOnLine(IEnumerable<SockModel> socks) => socks.All(sock =>
        sock.GetPegIndex() is var peg && peg >= 0 && peg < GameState.PegCount && GameState.GetSockKeyOnLine(peg) == sock.GetSockTypeKey());

    /// <summary>Draws a sock for each free peg. When a draw fails, the socks drawn until then are the load.</summary>
    public SockModelList GetNewSocksToFillEmptyPegs()
    {
        var drawn = new SockModelList();
        try
        {
            foreach (var peg in GetFreePegs())
            {
                drawn.Push(new SockModel(SockTypes.Instance.RandomSockType(GameState, drawn), peg));
            }
        }
        catch (Exception e)
        {
            Logger.Error(e);
        }

        return drawn;
    }

    public void FillEmptyPegs(SockModelList updatedSocks)
    {
        // A copy: the line scene empties this very list when the last sock arrives.
        foreach (var sock in updatedSocks.ToArray())
        {
            Hang(sock);
        }

        Server.UpdateLine().Forget();
    }

    /// <summary>The server hears of a swap with the next report that carries the line.</summary>
    public void SwapSocksOnLine(SockView sock1, SockView sock2)
    {
        var (first, second) = (sock1.GetSockModel(), sock2.GetSockModel());
        var (firstKey, secondKey) = (first.GetSockTypeKey(), second.GetSockTypeKey());
        first.SetSelected(false);
        second.SetSelected(false);
        GameState.SetLine(first.GetPegIndex(), secondKey);
        GameState.SetLine(second.GetPegIndex(), firstKey);
    }

    /// <exception cref="InvalidOperationException">The socks belong to an event and none is running. Nothing has changed.</exception>
    public void MakePair(SockModelList pair, GameEvent? currentEvent)
    {
        var key = pair.SockByIndex(pair.SockByIndex(0).IsWildcard ? 1 : 0).GetSockTypeKey();
        IncrementPairs(key, currentEvent);
        TakeOffLine(pair);
        ChangeCoinsBy(currentEvent is not null && SockDefinitions.IsEventSock(key) ? currentEvent.PairValue : SockDefinitions.SOCK_VALUE);
        Server.MakePair(key).Forget();
    }

    public void MakeSet(SockModelList setList, int coinsEarned)
    {
        var setKey = SockTypes.Instance.GetSetKey(setList.SockByIndex(0).GetSockTypeKey());
        IncrementSets(setKey, Config.CurrentEvent);
        ChangeCoinsBy(coinsEarned);
        TakeOffLine(setList);
        Server.MakeSet(setKey).Forget();
    }

    /// <summary>Counts a pair that a team mate granted. It pays nothing.</summary>
    /// <returns>Whether the server has recorded it.</returns>
    public Task<bool> ReceivedFsmPair(SockType sockType)
    {
        IncrementPairs(sockType.Key, currentEvent: null);
        return Server.MakePair(sockType.Key);
    }

    /// <summary>Counts a set that a team mate granted. It pays nothing.</summary>
    /// <returns>Whether the server has recorded it.</returns>
    public Task<bool> ReceivedFsmSet(SockSet sockSet)
    {
        IncrementSets(sockSet.Key, currentEvent: null);
        return Server.MakeSet(sockSet.Key);
    }

    /// <summary>The bin must have room for them all.</summary>
    public void SendToBin(SockModelList sockModels)
    {
        foreach (var sock in sockModels)
        {
            sock.SetSelected(false);
            GameState.AddToBin(sock.GetSockTypeKey());
            GameState.SetLine(sock.GetPegIndex(), SockDefinitions.NO_SOCK);
        }

        Server.DiscardSocks().Forget();
        SoundService.Instance.PlaySendToBin();
    }

    private void IncrementPairs(int sockTypeKey, GameEvent? currentEvent)
    {
        if (!SockDefinitions.IsEventSock(sockTypeKey))
        {
            GameState.IncrementNumPairsCollected(sockTypeKey);
            return;
        }

        GameState.IncrementNumEventPairsCollected(
            currentEvent ?? throw new InvalidOperationException("Atempt to increment event pair with no current event."), sockTypeKey);
    }

    private void IncrementSets(int sockSetKey, GameEvent? currentEvent)
    {
        if (SetDefinitions.IsEventSet(sockSetKey))
        {
            GameState.IncrementNumEventSetsCollected(currentEvent);
        }
        else
        {
            GameState.IncrementNumSetsCollected(sockSetKey);
        }
    }

    private void Hang(SockModel sock) => GameState.SetLine(sock.GetPegIndex(), sock.GetSockTypeKey());

    private void TakeOffLine(SockModelList socks)
    {
        foreach (var sock in socks)
        {
            GameState.SetLine(sock.GetPegIndex(), SockDefinitions.NO_SOCK);
            sock.SetSelected(false);
        }
    }
}
