namespace Tavrundle.State;

/// <summary>The game's tuning values. Each has a built-in default, which holds until a document from the server sets its key.</summary>
internal sealed partial class ConfigModel
{
    /// <summary>The energy that one purchase brings.</summary>
    public const int EnergyPack = 100;

    private readonly GameEventArray _events = new("ev", GameClock.Instance);
    private readonly Dictionary<string, GameVar> _configVars;

    public ConfigModel() => _configVars = Defaults().Append(_events).ToDictionary(cell => cell.Id);

    public static ConfigModel Instance => GameContext.Shared<ConfigModel>();

    public bool ConfigLoaded { get; private set; }

    /// <summary>Energy regenerates only up to this.</summary>
    public int EnergyLimit => 200;

    public int MaxFriends => 20;

    /// <summary>The sock cash that <see cref="EnergyPack"/> costs, rounded up.</summary>
    public int CashCostOfEnergyPack => (int)Math.Ceiling((double)EnergyPack / Math.Max(1, EnergyPerCash));

    public GameEvent? CurrentEvent => _events.GetCurrentEvent();

    public GameEvent? CurrentOrNextEvent => _events.GetCurrentOrNextEvent();

    public string ImageFolderUrl => $"{GameContext.Current.Platform.ImageBaseAddress}/tavrundlelive/images{Text("ImageFolder")}/";

    public string GetImageFolderWithRound(int round) => $"{ImageFolderUrl}round{round}/";

    /// <summary>Changes the keys that the document holds and no others. A bad document is reported and changes nothing.</summary>
    public void FromJSON(string? configStr)
    {
        if (string.IsNullOrEmpty(configStr))
        {
            return;
        }

        var document = Json.Parse(configStr);
        if (!document.IsObject)
        {
            Logger.Error(new FormatException("The configuration is not a JSON object."));
            return;
        }

        foreach (var (key, cell) in _configVars)
        {
            if (document[key] is { Exists: true } member)
            {
                cell.RestoreFromObject(member);
            }
        }

        ConfigLoaded = true;
    }

    private int Number(string key) => ((GameVarInt)_configVars[key]).Value;

    private string Text(string key) => ((GameVarString)_configVars[key]).Value ?? "";
}
