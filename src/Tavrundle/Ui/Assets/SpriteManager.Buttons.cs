/*
 * Opens each button picture on the first read of its property and keeps it in that property's
 * backing field, so later reads of the same manager return the same sprite. Load takes the file
 * name from the calling property: MenuButton reads Sprites/Buttons/MenuButton.svg.
 */
namespace Tavrundle.Ui;

// Picture buttons.
internal sealed partial class SpriteManager
{
    /// <summary>
    /// Being its own name, it is also the folder: renaming the constant moves the path of every
    /// picture here.
    /// </summary>
    private const string Buttons = nameof(Buttons);

    public Sprite MenuButton => field ??= Load(Buttons);

    public Sprite SockDrawerButton => field ??= Load(Buttons);

    public Sprite RoundUpButton => field ??= Load(Buttons);

    public Sprite CloseButton => field ??= Load(Buttons);

    public Sprite QuitGameButton => field ??= Load(Buttons);

    public Sprite InfoButton => field ??= Load(Buttons);

    public Sprite InfoButtonDown => field ??= Load(Buttons);

    /// <summary>Points down.</summary>
    public Sprite ArrowButton => field ??= Load(Buttons);

    public Sprite ArrowButtonDown => field ??= Load(Buttons);

    public Sprite TickBox => field ??= Load(Buttons);

    public Sprite EmptyBox => field ??= Load(Buttons);

    public Sprite PinkButton => field ??= Load(Buttons);

    public Sprite Envelope => field ??= Load(Buttons);

    public Sprite BuySockCircle => field ??= Load(Buttons);

    public Sprite EnergyCircle => field ??= Load(Buttons);

    /// <summary>The blank face of the sock shop's mode buttons.</summary>
    public Sprite LastWeek => field ??= Load(Buttons);

    public Sprite Sort => field ??= Load(Buttons);

    public Sprite SearchIcon => field ??= Load(Buttons);

    public Sprite FriendsInvite => field ??= Load(Buttons);

    /// <summary>
    /// The 2 belongs to the file name, FriendsInvite2.svg; it is no series index, which Series
    /// would count from 0.
    /// </summary>
    public Sprite FriendsInvite2 => field ??= Load(Buttons);

    public Sprite GoogleSignIn => field ??= Load(Buttons);

    public Sprite FBLogin => field ??= Load(Buttons);
}
