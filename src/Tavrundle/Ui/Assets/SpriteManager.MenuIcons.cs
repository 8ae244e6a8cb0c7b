/*
 * Loads each icon when its property is first read and holds it for later reads, with the
 * property's name as the file name. Renaming a property therefore means renaming its picture too.
 */
namespace Tavrundle.Ui;

// The icons of the menu, team and help pages.
internal sealed partial class SpriteManager
{
    /// <summary>
    /// Names the folder as well as the constant, so TeamButton comes from
    /// Sprites/MenuIcons/TeamButton.svg and not from the Buttons folder, despite its ending.
    /// </summary>
    private const string MenuIcons = nameof(MenuIcons);

    public Sprite PairsButton => field ??= Load(MenuIcons);

    public Sprite SetsButton => field ??= Load(MenuIcons);

    public Sprite AchievementsButton => field ??= Load(MenuIcons);

    public Sprite TournamentButton => field ??= Load(MenuIcons);

    public Sprite ShopButton => field ??= Load(MenuIcons);

    public Sprite InviteButton => field ??= Load(MenuIcons);

    public Sprite SockCashButton => field ??= Load(MenuIcons);

    public Sprite HelpButton => field ??= Load(MenuIcons);

    public Sprite SettingsButton => field ??= Load(MenuIcons);

    public Sprite LoginsButton => field ??= Load(MenuIcons);

    public Sprite TeamButton => field ??= Load(MenuIcons);

    public Sprite TeamSearchButton => field ??= Load(MenuIcons);

    public Sprite TeamInviteButton => field ??= Load(MenuIcons);

    public Sprite TeamLeaveButton => field ??= Load(MenuIcons);

    public Sprite TeamEditButton => field ??= Load(MenuIcons);

    public Sprite SupportButton => field ??= Load(MenuIcons);

    public Sprite PostBoxHelp => field ??= Load(MenuIcons);
}
