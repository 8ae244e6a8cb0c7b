namespace Tavrundle.Ui;

// Nine-slice tiles and other backings for text. A corner is drawn as the top left one, an edge as the top one.
internal sealed partial class SpriteManager
{
    private const string Frames = nameof(Frames);

    public Sprite MenuCorner => field ??= Load(Frames);

    public Sprite MenuCornerSquare => field ??= Load(Frames);

    public Sprite MenuEdge => field ??= Load(Frames);

    public Sprite MenuCentre => field ??= Load(Frames);

    public Sprite ToolTipCorner => field ??= Load(Frames);

    public Sprite ToolTipEdge => field ??= Load(Frames);

    public Sprite ToolTipCentre => field ??= Load(Frames);

    public Sprite FairyTooltipCorner => field ??= Load(Frames);

    public Sprite FairyTooltipEdge => field ??= Load(Frames);

    public Sprite FSMShopCorner => field ??= Load(Frames);

    public Sprite FSMShopEdge => field ??= Load(Frames);

    public Sprite FSMShopCentre => field ??= Load(Frames);

    public Sprite RedWhiteCornerSquare => field ??= Load(Frames);

    public Sprite RedWhiteEdge => field ??= Load(Frames);

    public Sprite BrightRedWhiteCornerSquare => field ??= Load(Frames);

    public Sprite BrightRedWhiteEdge => field ??= Load(Frames);

    public Sprite WhiteNineSliceCentre => field ??= Load(Frames);

    public Sprite BlueNineSliceCorner => field ??= Load(Frames);

    public Sprite BlueNineSliceEdge => field ??= Load(Frames);

    public Sprite BlueNineSliceCentre => field ??= Load(Frames);

    public Sprite PaleBlueNineSliceCorner => field ??= Load(Frames);

    public Sprite PaleBlueNineSliceEdge => field ??= Load(Frames);

    public Sprite PaleBlueNineSliceCentre => field ??= Load(Frames);

    /// <summary>A counter's pill: one unit square, drawn to be stretched to about 1.4 by 0.5.</summary>
    public Sprite PanelBackground => field ??= Load(Frames);

    public Sprite SockShopLabel => field ??= Load(Frames);
}
