namespace Tavrundle.Session;

/// <summary>What the splash screen shows. The values last from one splash to the next; only setting the type redraws.</summary>
internal sealed class SplashModel
{
    private readonly CallbackList<Action> _onSplashTypeChanged = new();

    private SplashTypes.Type _splashType;

    public static SplashModel Instance => GameContext.Shared<SplashModel>();

    /// <summary>The global level before a change of level; 0 when there was none.</summary>
    public int PreviousLevel { get; set; }

    public int Level { get; set; }

    public int Round { get; set; }

    /// <summary>Of each of the level's socks.</summary>
    public int PairsNeeded { get; set; }

    public bool HasNewPeg { get; set; }

    public string Title { get; set; } = "";

    public string Info { get; set; } = "";

    public string Instructions { get; set; } = "";

    public SplashTypes.Type GetSplashType() => _splashType;

    /// <summary>Redraws even when the type is the same.</summary>
    public void SetSplashType(SplashTypes.Type type)
    {
        _splashType = type;
        _onSplashTypeChanged.Raise();
    }

    public void RegisterOnSplashTypeChangedCallback(Action callback) => _onSplashTypeChanged.Register(callback);
}
