/*
 * Builds the page's footer and answers its buttons. ReLayout calls MakeFooter whenever the page is
 * shown, and the mode at that moment decides whether the sort and search buttons appear. Energy
 * changes reach OnEnergyChanged through the callback that the page registers. Confirming a sort
 * ends in ShowFromTop, while searching is handed to the bin header.
 */
using static Tavrundle.Friends.FriendsListDisplayModes;

namespace Tavrundle.Friends;

// The footer: the energy that takes and gifts cost, and the buttons to sort, search and invite.
internal sealed partial class FriendsListPanel
{
    private const float BurstDepth = -200;
    private const float FooterWidth = ScreenWidth;
    private const float FooterHeight = DEFAULT_FOOTER_HEIGHT;

    // Of the sort and search buttons, in the footer's frame.
    private const float ToolY = 0.1f;

    /// <summary>
    /// Null until the first MakeFooter. The energy panel is a child of the footer, so the two are
    /// always replaced together.
    /// </summary>
    private ViewBase? _footer;
    private PanelController? _energyPanel;

    protected override void MakeFooter()
    {
        base.MakeFooter();
        // MakeFooter runs again on each Show, so the earlier footer has to go or its buttons would
        // lie under the new ones.
        _footer?.Object.Destroy();
        _footer = CreateChild<ViewBase>("FooterItems").At(0, FooterY, -1);
        _energyPanel = _footer.CreateChild<PanelController>("EnergyPanel")
            .Dress(Sprites.Energy, backgroundWidth: 1, imagePosition: new(-0.1f, 0, -2), imageScale: 0.5f, textX: 0.88f)
            .At(-0.42f * FooterWidth, 0, -1);
        _energyPanel.Text = $"{GameState.EnergyLevel}";
        if (FriendsMode == Mode.BinFriend)
        {
            var sortScale = new Vector2(0.07f * FooterWidth, 0.3f * FooterHeight);
            AddTool(_footer, "SortButton", Sprites.Sort, new("Sort", 6.5f, -1.2f), sortScale, x: -0.15f, ShowSortDialog);
            AddTool(_footer, "searchbutton", Sprites.SearchIcon, new("Search", 5, -0.8f), new(0.5f), x: 0.04f, OpenSearch);
        }

        _footer.AddButton("InviteFriendsButton", Sprites.FriendsInvite, _ => InviteFriendsClicked())
            .AddSecondImage(Sprites.FriendsInvite2)
            .SetButtonText(Translate("INVITE_FRIENDS"), 2.5f, Colours.BLUE)
            .SetButtonTextAlignment(TextAlignment.Bottom)
            .At(0.32f * FooterWidth, 0, -10);
    }

    /// <param name="x">In the footer's frame, in which the whole footer is one wide.</param>
    private static void AddTool(ViewBase footer, string name, Sprite icon, ToolCaption caption, Vector2 scale, float x, Action onClick) =>
        footer.AddButton(name, icon, _ => onClick())
            .SetButtonText(caption.Text, caption.Size, Colours.YELLOW)
            .SetButtonTextAlignment(TextAlignment.Bottom)
            .SetButtonTextPosition(new(0, caption.Y, -1))
            .Scaled(scale.X, scale.Y)
            .At(x * FooterWidth, ToolY * FooterHeight, -10);

    /// <summary>
    /// Does nothing when the page has no bin header, as when a sock is being sent.
    /// </summary>
    private void OpenSearch() => BinHeader?.OpenSearch();

    /// <summary>
    /// Ignores a change of zero. The burst carries an explicit sign, so 5 shows as "+5" and -3 as
    /// "-3", while the panel shows the new total.
    /// </summary>
    private void OnEnergyChanged(int total, int change)
    {
        if (change != 0 && _energyPanel is not null)
        {
            _energyPanel.Text = $"{total}";
            TextBurst($"{change:+0;-0}", _energyPanel.Object.Position + (BurstDepth * Vector3.UnitZ), Colours.RED, Vector2.UnitY);
            Sounds.PlayZap();
        }
    }

    private void ShowSortDialog()
    {
        // The confirm callback reads this variable, so it has to be declared and assigned before
        // the call whose result it will hold.
        SortDialog dialog = null!;
        dialog = Dialogs.ShowSortOptions(GameState.SortMode, () => Dialogs.Close(), () =>
        {
            GameState.SortMode = dialog.SortMode;
            Dialogs.Close();
            // The page may have closed while the dialog was open; the chosen order is stored even
            // so, and only the redraw is skipped.
            if (!IsClosing && !IsDestroyed)
            {
                ShowFromTop(searchName: "");
            }
        });
    }

    private void InviteFriendsClicked()
    {
        ListView?.CloseSockInfo();
        if (NakamaController.Instance.IsConnected)
        {
            BranchManager.Instance.InviteFriends();
        }
        else
        {
            Dialogs.Show(Translate("NO_CONNECTION"));
        }
    }

    /// <param name="Y">Below the button's centre, in the button's own frame.</param>
    private readonly record struct ToolCaption(string Text, float Size, float Y);
}
