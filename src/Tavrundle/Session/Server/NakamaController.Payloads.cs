/*
 * Shapes the JSON bodies of server calls: a small record for each shape, and the serializer
 * context that writes them. In a report, the caller's lambda fills a record from the game state,
 * and SendInTurn turns it into text at once, before the report waits its turn, so later moves
 * cannot alter what is queued. Reports hand the record over as a plain object, so the compiler
 * does not notice one that is missing from the context's list; that shows only at run time.
 */
using System.Text.Json.Serialization;

namespace Tavrundle.Session;

// The bodies of the calls. Each member goes on the wire under its name here, in this order.
internal sealed partial class NakamaController
{
    /// <summary>
    /// The context takes these options over and locks them, so they must be an instance that no
    /// other context or serializer has used.
    /// </summary>
    private static readonly PayloadJson Payloads = new(Json.WriterOptions());

    /// <summary>The types that calls can carry.</summary>
    internal static JsonSerializerContext PayloadTypes => Payloads;

    /// <summary>
    /// GrantFsmRequest casts the number in the server's reply straight to this type, so the values
    /// are part of the protocol. The cast checks nothing: a 3 would reach the listeners as a value
    /// without a name.
    /// </summary>
    public enum FsmRequestType
    {
        Pair = 1,
        Set = 2,
    }

    /// <summary>
    /// InitAccountDetails leaves displayName null, and each fetch of the state fills it in on a
    /// copy. The two memory sizes are megabytes written as digits.
    /// </summary>
    private readonly record struct AccountDetailsStruct(
        string? displayName, int tzOffset, string version, string installer, string os, string store, string lang, string platform,
        string devModel, string devType, string gfxVendor, string gfxType, string gfxMem, string devMemory);
    /// <summary>
    /// Text rather than a number, as NewSession compares the id it is given with this run's own as
    /// strings.
    /// </summary>
    private readonly record struct KickOtherSessionsStruct(string sessionId);
    private readonly record struct MessageStruct(string message, int severity);
    private readonly record struct RegisterPushStruct(string? PushToken);
    private readonly record struct ResetPasswordStruct(string email);
    private readonly record struct EmailVerificationStruct(string email);

    /// <summary>
    /// Filled by position, so swapping two neighbouring ints compiles and sends each under the
    /// other's name. Here pairTotal counts the pairs of this sockKey, and totalPairs is the
    /// player's overall count.
    /// </summary>
    private readonly record struct PairStruct(List<int> line, int sockKey, int coins, int pairTotal, int totalPairs);
    private readonly record struct SetStruct(List<int> line, int setKey, int coins, int setTotal);
    private readonly record struct DiscardStruct(List<int> line, List<int> bin);
    private readonly record struct EmptyBinStruct(int coins, int cash);
    private readonly record struct UpdateLineStruct(List<int> line, int energy);
    private readonly record struct UpdateEnergyStruct(int energy, int cash);
    /// <summary>
    /// The count and day of mobile videos, then the count and day of canvas videos.
    /// </summary>
    private readonly record struct VideoWatchedStruct(int cash, int mv, int md, int cv, int cd, string type);
    /// <summary>
    /// The amount is this bonus alone, not a new total as coins and cash are elsewhere.
    /// </summary>
    private readonly record struct BonusReceivedStruct(string? type, int amount);
    /// <summary>
    /// Shared by LevelUp and RoundUp.
    /// </summary>
    private readonly record struct LevelUpStruct(int level);
    private readonly record struct TakeGiftStruct(bool giftAccepted, List<int> line, int totalGiftsReceived);
    /// <summary>
    /// enabled is 1 with a bot and 0 without; binSave and giftSave are the times of its last bin
    /// and last gift. The bin is the bot's own, not the player's, which DiscardStruct carries.
    /// </summary>
    private readonly record struct BotStruct(int enabled, int gift, int binSave, int giftSave, int[] bin, List<int> line, int energy);
    private readonly record struct SockMonsterStruct(int days, int time, int coins);
    private readonly record struct NumReferalsStruct(int numReferrals);
    private readonly record struct AchievementStruct(string achievements, int coins);
    private readonly record struct BuySockStruct(List<int> line, int cash);
    private readonly record struct SettingsStruct(int settings);
    private readonly record struct RewardReferrerStruct(string? referrer, int reward);
    private readonly record struct UpdateAvatarStruct(int avatar);
    /// <summary>
    /// Comes trimmed and with underscores for spaces: " Ann Lee " is sent as "Ann_Lee". The
    /// server's reply names what it granted.
    /// </summary>
    private readonly record struct UpdateDisplayNameStruct(string displayName);
    private readonly record struct RestartGameStruct(int pairs, int sets);
    private readonly record struct SendSockStruct(string? friendId, int sockKey, int pegIndex);
    private readonly record struct TakeSockStruct(string? friendId, int sockKey, int energy);
    private readonly record struct FsmRequestStruct(FsmRequestType requestType, int requestKey);
    private readonly record struct GrantFsmStruct(string? userId);
    /// <summary>
    /// cash is the whole balance that the game holds, not the sum bought. CorrectSockCash sends 0
    /// as numBought to set the balance alone.
    /// </summary>
    private readonly record struct PurchaseStruct(int numBought, int cash, string transactionId);

    /// <summary>Writes the bodies without reflection, which a native build lacks. Every record above and beside them belongs here.</summary>
    [JsonSerializable(typeof(AccountDetailsStruct))]
    [JsonSerializable(typeof(KickOtherSessionsStruct))]
    [JsonSerializable(typeof(MessageStruct))]
    [JsonSerializable(typeof(RegisterPushStruct))]
    [JsonSerializable(typeof(ResetPasswordStruct))]
    [JsonSerializable(typeof(EmailVerificationStruct))]
    [JsonSerializable(typeof(PairStruct))]
    [JsonSerializable(typeof(SetStruct))]
    [JsonSerializable(typeof(DiscardStruct))]
    [JsonSerializable(typeof(EmptyBinStruct))]
    [JsonSerializable(typeof(UpdateLineStruct))]
    [JsonSerializable(typeof(UpdateEnergyStruct))]
    [JsonSerializable(typeof(VideoWatchedStruct))]
    [JsonSerializable(typeof(BonusReceivedStruct))]
    [JsonSerializable(typeof(LevelUpStruct))]
    [JsonSerializable(typeof(TakeGiftStruct))]
    [JsonSerializable(typeof(BotStruct))]
    [JsonSerializable(typeof(SockMonsterStruct))]
    [JsonSerializable(typeof(NumReferalsStruct))]
    [JsonSerializable(typeof(AchievementStruct))]
    [JsonSerializable(typeof(BuySockStruct))]
    [JsonSerializable(typeof(SettingsStruct))]
    [JsonSerializable(typeof(RewardReferrerStruct))]
    [JsonSerializable(typeof(UpdateAvatarStruct))]
    [JsonSerializable(typeof(UpdateDisplayNameStruct))]
    [JsonSerializable(typeof(RestartGameStruct))]
    [JsonSerializable(typeof(SendSockStruct))]
    [JsonSerializable(typeof(TakeSockStruct))]
    [JsonSerializable(typeof(FsmRequestStruct))]
    [JsonSerializable(typeof(GrantFsmStruct))]
    [JsonSerializable(typeof(PurchaseStruct))]
    [JsonSerializable(typeof(MakeTeamStruct))]
    [JsonSerializable(typeof(UpdateTeamStruct))]
    [JsonSerializable(typeof(GetTeamStruct))]
    [JsonSerializable(typeof(SearchTeamsStruct))]
    [JsonSerializable(typeof(AcceptTeamMemberStruct))]
    [JsonSerializable(typeof(PromoteMeStruct))]
    [JsonSerializable(typeof(GetTourneyStruct))]
    [JsonSerializable(typeof(ChatContentStruct))]
    private sealed partial class PayloadJson : JsonSerializerContext;
}
