using System.Collections.Frozen;

namespace Tavrundle.State;

/// <summary>Looks up the game's texts by key.</summary>
internal static class LocaleService
{
    // These texts name a price that the server can change, so it is filled in here for every caller.
    private static readonly FrozenDictionary<string, Func<ConfigModel, int>> Prices = new Dictionary<string, Func<ConfigModel, int>>
    {
        ["EMPTY_BIN_FOR_CASH"] = config => config.CashCostToEmptyBin,
        ["ENERGY_FOR_CASH"] = config => config.CashCostOfEnergyPack,
        ["HELP2"] = config => config.CoinCostToEmptyBin,
        ["NOT_ENOUGH_CASH_FOR_ENERGY"] = config => config.CashCostOfEnergyPack,
        ["NOT_ENOUGH_ENERGY"] = config => config.CashCostOfEnergyPack,
    }.ToFrozenDictionary();

    /// <summary>The text of a key, its placeholders left for the caller to fill. An unknown key is reported and gives "ERR".</summary>
    public static string Translate(string? name)
    {
        if (name is null || !EnglishLang.Strings.TryGetValue(name, out var text))
        {
            Logger.Error(new KeyNotFoundException($"There is no text for the key \"{name}\"."));
            return "ERR";
        }

        return Prices.TryGetValue(name, out var price) ? string.Format(text, price(ConfigModel.Instance)) : text;
    }
}
