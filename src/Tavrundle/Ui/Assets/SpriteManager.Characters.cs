namespace Tavrundle.Ui;

// The sock monster, the fairy and Pemma.
internal sealed partial class SpriteManager
{
    private const string Characters = nameof(Characters);

    public Sprite SockMonster => field ??= Load(Characters);

    public Sprite FairySockMother => field ??= Load(Characters);

    /// <summary>The fairy's speech bubble.</summary>
    public Sprite TavrundleBubble => field ??= Load(Characters);

    public Sprite PemmaHead => field ??= Load(Characters);

    public Sprite PemmaFull => field ??= Load(Characters);

    public Sprite PemmaLegs => field ??= Load(Characters);
}
