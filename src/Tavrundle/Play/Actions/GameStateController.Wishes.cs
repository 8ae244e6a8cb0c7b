namespace Tavrundle.Play;

// When the Fairy Sock Mother comes, and the wishes that the player posts to the team.
internal sealed partial class GameStateController
{
    private const int FirstWishLevel = 3;

    // Not stored: she is awake at every start.
    private int _fsmSleepUntil;

    /// <summary>Whether the fairy may appear.</summary>
    public bool GiveFSM =>
        Now > _fsmSleepUntil
        && Now - GameState.WishListTime > Config.FSMReturnPeriod
        && !Levels.IsBelowThreshold(GameState.Level, FirstWishLevel);

    public void SleepFSM() => _fsmSleepUntil = Now + Config.FSMSleepPeriod;

    public void AskFriendsForPair(int selectedWishSock)
    {
        GameState.SetWishListSock(selectedWishSock);
        PostWish(NakamaController.FsmRequestType.Pair, selectedWishSock, chatType: "pair");
    }

    public void AskFriendsForSet(int setKey)
    {
        GameState.SetWishListSockSet(setKey);
        PostWish(NakamaController.FsmRequestType.Set, setKey, chatType: "set");
    }

    /// <summary>The first set of this half of the round that is within reach and still missing.</summary>
    /// <param name="supplyFallback">When none is missing, answer the last set within reach rather than null.</param>
    public SockSet? GetNextSetToCollect(bool supplyFallback)
    {
        var state = GameState;
        var reached = SockSets.Instance.GetList().Where(set => !set.IsEventSet() && state.IsSetAvailableAtCurrentLevel(set.Key)).ToList();

        // The second half opens with no set of its own, so the fallback may come from the first.
        return reached.Find(IsWanted) ?? (supplyFallback ? reached.LastOrDefault() : null);

        bool IsWanted(SockSet set) =>
            set.IsInFirstHalfOfRound(state.Round) == state.IsInFirstHalfOfRound && state.GetNumSetsCollected(set.Key) <= 0;
    }

    private void PostWish(NakamaController.FsmRequestType requestType, int key, string chatType)
    {
        GameState.WishListTime = Now;
        Server.FsmRequest(requestType, key).Forget();
        Server.SendChatMessage($"{key}", chatType);
    }
}
