namespace Tavrundle.Ui;

/// <summary>The fills of flat rectangles. Each is chosen for the text that stands on it, so rows are pale and backdrops strong.</summary>
internal sealed class MaterialManager
{
    public static MaterialManager Instance => GameContext.Shared<MaterialManager>();

    /// <summary>The fence's own white, so that a patch of it hides a gap between two boards.</summary>
    public Material White { get; } = Flat(0xffffff);

    public Material Cream { get; } = Flat(0xfff7e8);

    /// <summary>The sock shop's awning, which continues the red of its frame.</summary>
    public Material BrightRed { get; } = Flat(0xf0524f);

    public Material Yellow { get; } = Flat(0xffe9a3);

    public Material Blue { get; } = Flat(0x4f9be0);

    public Material SkyBlue { get; } = Flat(0x56b0ee);

    public Material Green { get; } = Flat(0x3f9a62);

    public Material Pink { get; } = Flat(0xffd3e6);

    public Material ListNormal { get; } = Flat(0xfff7e8);

    public Material ListHighlight { get; } = Flat(0xd9eeff);

    public Material ListDimmed { get; } = Flat(0xcfcbdc);

    public Material ListPemma { get; } = Flat(0xffe0ec);

    public Material ListProgressBackground { get; } = Flat(0xd8c6dc);

    public Material ListProgressForeground { get; } = Flat(0x62c554);

    public Material ChatBackground { get; } = Flat(0xffeecb);

    /// <summary>The veil behind a dialog.</summary>
    public Material Blur { get; } = new(Colours.INK.WithAlpha(0.35f), Blurs: true);

    private static Material Flat(uint rgb) => new(Color.FromHex(rgb));
}
