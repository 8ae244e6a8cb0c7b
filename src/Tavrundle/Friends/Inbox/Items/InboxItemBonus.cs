namespace Tavrundle.Friends;

/// <summary>A reward of coins or sock cash.</summary>
internal class InboxItemBonus : InboxItem
{
    public const string BONUS_TYPE_COINS = "c";
    public const string BONUS_TYPE_CASH = "hc";

    public string? BonusType => Content["t"].AsText();

    public int BonusAmount => Content["p"].AsInt();
}
