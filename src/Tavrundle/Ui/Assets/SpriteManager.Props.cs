namespace Tavrundle.Ui;

// The things that stand in the garden.
internal sealed partial class SpriteManager
{
    private const string Props = nameof(Props);

    public Sprite BinBack => field ??= Load(Props);

    public Sprite BinFront => field ??= Load(Props);

    public Sprite BinLid => field ??= Load(Props);

    /// <summary>By the number of socks in the bin.</summary>
    public IReadOnlyList<Sprite> BinNumber => field ??= Series(Props, count: 6);

    /// <summary>The two frames of its shaking.</summary>
    public IReadOnlyList<Sprite> WashingMachine => field ??= Series(Props, count: 2);

    public Sprite DoorOpen => field ??= Load(Props);

    public Sprite DoorClosed => field ??= Load(Props);

    /// <summary>The washing machine's soap bubble.</summary>
    public Sprite Bubble => field ??= Load(Props);

    public Sprite PostBoxFront => field ??= Load(Props);

    public Sprite PostBoxBack => field ??= Load(Props);

    /// <summary>The frames of a blink, from open to shut.</summary>
    public IReadOnlyList<Sprite> PostBoxEyes => field ??= Series(Props, count: 4);

    public Sprite PocketWatch => field ??= Load(Props);

    /// <summary>The right half of the dial, on a canvas centred on the dial; so is <see cref="PieOff"/>.</summary>
    public Sprite PieOn => field ??= Load(Props);

    public Sprite PieOff => field ??= Load(Props);

    public Sprite TV => field ??= Load(Props);

    /// <summary>For the blue of an empty list.</summary>
    public Sprite LoneSock => field ??= Load(Props);

    public Sprite GiftTag => field ??= Load(Props);

    public Sprite Fence => field ??= Load(Props);

    /// <summary>The left half of the rope.</summary>
    public Sprite WashingLine => field ??= Load(Props);

    public Sprite Peg => field ??= Load(Props);

    public Sprite Cloud => field ??= Load(Props);
}
