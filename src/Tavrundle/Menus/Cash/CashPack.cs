namespace Tavrundle.Menus;

/// <summary>One of the four packs of sock cash.</summary>
/// <param name="SlotKey">Names the pack's place on the page, whatever product the configuration puts there.</param>
internal sealed record CashPack(string SlotKey, string ProductId, int Amount)
{
    /// <summary>As the configuration has them now, smallest first.</summary>
    public static IReadOnlyList<CashPack> All
    {
        get
        {
            var config = ConfigModel.Instance;
            return
            [
                new("msc10", config.CashPricePoint1StoreId, config.CashPricePoint1Value),
                new("msc55", config.CashPricePoint2StoreId, config.CashPricePoint2Value),
                new("msc130", config.CashPricePoint3StoreId, config.CashPricePoint3Value),
                new("msc345", config.CashPricePoint4StoreId, config.CashPricePoint4Value),
            ];
        }
    }

    /// <summary>How the store is to name the pack, should it have no name of its own for it.</summary>
    public StoreListing Listing => new(ProductId, $"{Amount} {LocaleService.Translate("SOCK_CASH")}");
}
