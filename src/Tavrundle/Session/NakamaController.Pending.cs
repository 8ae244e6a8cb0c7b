/*
 * Offers the player's moves, settings and friend requests as asynchronous server requests, reached
 * through one instance. Each task returned here is already complete, so awaiting it goes straight
 * on, and a handler passed with the request is not called.
 */
namespace Tavrundle.Session;

internal sealed partial class NakamaController
{
    public static NakamaController Instance => GameContext.Get<NakamaController>();

    /// <summary>
    /// True makes GameState.IsDeveloper true, whatever the stored flag says.
    /// </summary>
    public bool UsingLocalServer => false;

    public Task LogMessage(string message, int severity) => Task.CompletedTask;

    /// <summary>
    /// GameState.RequestDisplayName takes an uncalled handler to mean that no name was granted, and
    /// returns null.
    /// </summary>
    public Task UpdateDisplayName(Action<string?> onSuccess) => Task.CompletedTask;

    /// <summary>
    /// Numbering starts at 1, so the default value 0 is neither Pair nor Set.
    /// </summary>
    public enum FsmRequestType { Pair = 1, Set = 2 }

    public Task UpdateAvatar(int avatar) => Task.CompletedTask;

    public Task ChangeSettings() => Task.CompletedTask;

    public Task UpdateLine() => Task.CompletedTask;

    public Task MakePair(int pairSockKey) => Task.CompletedTask;

    public Task MakeSet(int sockSetKey) => Task.CompletedTask;

    public Task DiscardSocks() => Task.CompletedTask;

    public Task UpdateEnergy() => Task.CompletedTask;

    public Task EmptyBin() => Task.CompletedTask;

    public Task BuySock() => Task.CompletedTask;

    public Task UseSockMonster() => Task.CompletedTask;

    public Task VideoWatched() => Task.CompletedTask;

    public Task SaveBot() => Task.CompletedTask;

    public Task TakeGift(bool giftAccepted) => Task.CompletedTask;

    public Task RewardReferrer(string referrer, int reward) => Task.CompletedTask;

    public Task UpdateNumReferrals() => Task.CompletedTask;

    public Task LevelUp() => Task.CompletedTask;

    public Task RoundUp() => Task.CompletedTask;

    public Task RestartGame() => Task.CompletedTask;

    public Task Disconnect() => Task.CompletedTask;

    public Task UpdateAchievements() => Task.CompletedTask;

    public Task FsmRequest(FsmRequestType type, int requestKey) => Task.CompletedTask;

    public void RegisterOnGetFriendsSuccessCallback(Action<string> callback) { }

    public void RegisterOnFsmGrantedToFriend(Action<bool, FsmRequestType, int, string> callback) { }

    /// <summary>
    /// The array given to onResult may be null, so a handler must check it.
    /// </summary>
    public Task TakeSock(int sockKey, string friendId, int energy, Action<bool, int[]?> onResult) => Task.CompletedTask;
}
