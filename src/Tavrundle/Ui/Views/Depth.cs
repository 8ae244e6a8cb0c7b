namespace Tavrundle.Ui;

/// <summary>The depths of the layers that the whole game shares, far to near.</summary>
internal static class Depth
{
    /// <summary>A banner that names no depth; menu pages hide it.</summary>
    public const float Banner = -89;

    /// <summary>The input cover behind a help card or a member card.</summary>
    public const float CardCover = -219;

    /// <summary>Before every play layer and menu page, which stay in place behind it.</summary>
    public const float Splash = -500;

    public const float Loading = -600;

    /// <summary>The root of the tool-tip scene: a sock tip stays behind <see cref="Cover"/>, a help card comes before a dialog.</summary>
    public const float ToolTips = -750;

    /// <summary>The input cover of dialogs, sliding pages and pauses in play.</summary>
    public const float Cover = -900;

    public const float Dialogs = -910;

    /// <summary>
    /// A banner that answers the player's own tap, such as a link put on the clipboard: before every page, card and dialog, and the
    /// cover of a dialog that the tap brings up next, so that it is seen on the page where the player asked.
    /// </summary>
    public const float Notices = -980;

    /// <summary>What stands in for a screen of the device's own, before all of the game.</summary>
    public const float StandIns = -990;
}
