namespace Tavrundle.EmbeddedServer.Gameplay;

/// <summary>Energy, coins and sock cash that come or go away from the line.</summary>
internal static class WalletFunctions
{
    public const string CoinsType = "c";
    public const string CashType = "hc";

    public static void UpdateEnergy(Call call)
    {
        call.State.SetEnergy(call.Body.Int("energy"), call.Turn.Now);
        call.State.Cash = call.Body.Int("cash");
    }

    public static void VideoWatched(Call call)
    {
        call.State.Cash = call.Body.Int("cash");
        call.State.MobileVideos = call.Body.Int("mv");
        call.State.MobileVideoDay = call.Body.Int("md");
        call.State.CanvasVideos = call.Body.Int("cv");
        call.State.CanvasVideoDay = call.Body.Int("cd");
    }

    /// <summary>The one place where bonuses, prizes and referral rewards are credited; sending them credits nothing.</summary>
    public static void BonusReceived(Call call)
    {
        var amount = call.Body.Int("amount");
        switch (call.Body.TextOrEmpty("type"))
        {
            case CoinsType:
                call.State.Coins = PlayerState.Sum(call.State.Coins, amount);
                break;
            case CashType:
                call.State.Cash = PlayerState.Sum(call.State.Cash, amount);
                break;
        }
    }

    public static void UseSockMonster(Call call)
    {
        call.State.Stats.SockMonsterDays = call.Body.Int("days");
        call.State.LastSockMonsterTime = call.Body.Int("time");
        call.State.Coins = call.Body.Int("coins");
    }

    /// <summary>
    /// Pays a store's payment out once. The game sends one again when it could not tell whether it was paid: a repeat changes
    /// nothing, whoever sends it, and says so.
    /// </summary>
    public static JsonObject PurchaseSockCash(Call call)
    {
        if (call.Body.TextOrEmpty("transactionId") is { Length: > 0 } transaction &&
            call.Turn.Db.Execute($"INSERT OR IGNORE INTO purchases VALUES ({transaction}, {call.Me.Id})") == 0)
        {
            return new JsonObject { ["repeat"] = true };
        }

        call.State.Cash = call.Body.Int("cash");
        call.State.Stats.CashBought = PlayerState.Sum(call.State.Stats.CashBought, call.Body.Int("numBought"));
        return [];
    }
}
