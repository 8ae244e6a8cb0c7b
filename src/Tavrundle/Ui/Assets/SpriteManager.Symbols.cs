namespace Tavrundle.Ui;

// Currencies, rewards and signs of state.
internal sealed partial class SpriteManager
{
    private const string Symbols = nameof(Symbols);

    /// <summary>One for each round, from round 1.</summary>
    public IReadOnlyList<Sprite> Stars => field ??= Series(Symbols, count: 10);

    public Sprite StarGrey => field ??= Load(Symbols);

    /// <summary>Stands in for the star of the spooky round.</summary>
    public Sprite SkullNoEyes => field ??= Load(Symbols);

    public Sprite Cash => field ??= Load(Symbols);

    public Sprite Coins => field ??= Load(Symbols);

    public Sprite Energy => field ??= Load(Symbols);

    public Sprite Trophy => field ??= Load(Symbols);

    public Sprite GoldMedal => field ??= Load(Symbols);

    public Sprite SilverMedal => field ??= Load(Symbols);

    public Sprite BronzeMedal => field ??= Load(Symbols);

    public Sprite Tick => field ??= Load(Symbols);

    public Sprite Online => field ??= Load(Symbols);

    public Sprite Offline => field ??= Load(Symbols);

    public Sprite PadLockOpen => field ??= Load(Symbols);

    public Sprite PadLockClosed => field ??= Load(Symbols);

    /// <summary>Points right.</summary>
    public Sprite HintArrow => field ??= Load(Symbols);
}
