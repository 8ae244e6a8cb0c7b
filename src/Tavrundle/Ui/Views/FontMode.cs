namespace Tavrundle.Ui;

internal enum FontMode
{
    /// <summary>Never clipped.</summary>
    Normal,

    /// <summary>Clipped inside a scrolling list, and like <see cref="Normal"/> anywhere else.</summary>
    Masked,

    /// <summary>With a contrasting rim, for texts that stand on scenery.</summary>
    Outline,
}
