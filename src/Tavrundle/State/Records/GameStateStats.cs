/*
 * Keeps the player's running totals as integer fields pushed into the base vector under short ids.
 * The setters replace a counter outright, while the Add methods build on its present value. Cash
 * bought, offers and video belong together, because the paid share is worked out from all three
 * when asked for and is not stored.
 */
namespace Tavrundle.State;

/// <summary>The player's lifetime counters.</summary>
internal sealed class GameStateStats : GameVarVector
{
    private readonly GameVarInt _sockMonsterDays = new("sm");
    private readonly GameVarInt _numReferals = new("nr");
    private readonly GameVarInt _wishesGranted = new("fg");
    private readonly GameVarInt _receivedFromFSM = new("fr");
    /// <summary>
    /// Includes cash from offers and videos: with 100 here, 30 from offers and 10 from videos, the
    /// paid share is 60.
    /// </summary>
    private readonly GameVarInt _totalCashBought = new("hc");
    private readonly GameVarInt _totalCashSpent = new("hs");
    private readonly GameVarInt _totalCoinsSpent = new("cs");
    private readonly GameVarInt _totalFromOffers = new("tj");
    private readonly GameVarInt _totalVideo = new("iv");

    /// <summary>
    /// A new counter must be passed here as well as declared, since the base vector is given only
    /// these fields.
    /// </summary>
    public GameStateStats(string id) : base(id) => Push(
        _sockMonsterDays, _numReferals, _wishesGranted, _receivedFromFSM,
        _totalCashBought, _totalCashSpent, _totalCoinsSpent, _totalFromOffers, _totalVideo);

    public int GetSockMonsterDays() => _sockMonsterDays.Value;

    public void SetSockMonsterDays(int value) => _sockMonsterDays.Value = value;

    public int GetNumReferrals() => _numReferals.Value;

    public void SetNumReferrals(int value) => _numReferals.Value = value;

    public int GetWishesGranted() => _wishesGranted.Value;

    public void SetWishesGranted(int value) => _wishesGranted.Value = value;

    public int GetReceivedFromFSM() => _receivedFromFSM.Value;

    public void SetReceivedFromFSM(int value) => _receivedFromFSM.Value = value;

    public int GetTotalCashBought() => _totalCashBought.Value;

    public void SetTotalCashBought(int value) => _totalCashBought.Value = value;

    public int GetTotalCashSpent() => _totalCashSpent.Value;

    public void SetTotalCashSpent(int value) => _totalCashSpent.Value = value;

    public int GetTotalCoinsSpent() => _totalCoinsSpent.Value;

    public void SetTotalCoinsSpent(int value) => _totalCoinsSpent.Value = value;

    /// <summary>
    /// Raises the paid share by the same amount, as the offers and video counters stay untouched.
    /// </summary>
    public void AddPurchasedCash(int cashAmount) => _totalCashBought.Value += cashAmount;

    /// <summary>
    /// Spending has its own counter and leaves the bought total alone, so neither one is a balance.
    /// </summary>
    public void AddCashSpent(int cashPrice) => _totalCashSpent.Value += cashPrice;

    public void AddCoinsSpent(int coinsPrice) => _totalCoinsSpent.Value += coinsPrice;

    /// <summary>The sock cash paid for with money, rather than earned from offers and videos.</summary>
    public int GetTotalSockCashBoughtForCash() => _totalCashBought.Value - _totalFromOffers.Value - _totalVideo.Value;
}
