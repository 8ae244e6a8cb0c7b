using static Tavrundle.Friends.FriendsListDisplayModes;

namespace Tavrundle.Friends;

// The footer: the energy that takes and gifts cost, and the buttons to sort, search and invite.
internal sealed partial class FriendsListPanel
{
    private const float BurstDepth = -200;

    private ViewBase? _footer;
    private PanelController? _energyPanel;

    protected override void MakeFooter()
    {
        base.MakeFooter();
        _footer?.Object.Destroy();
        _footer = CreateChild<ViewBase>("FooterItems").At(0, FooterY, -1);
        _energyPanel = _footer.CreateChild<PanelController>("EnergyPanel")
            .Dress(Sprites.Energy, backgroundWidth: 1, imagePosition: new(-0.2f, 0, -2), imageScale: 0.5f, textX: 0.88f)
            .At(-2.69f, 0, -1);
        _energyPanel.Text = $"{GameState.EnergyLevel}";
        if (FriendsMode == Mode.BinFriend)
        {
            AddTool(_footer, "SortButton", Sprites.Sort, "Sort", x: -0.96f, ShowSortDialog);
            AddTool(_footer, "searchbutton", Sprites.SearchIcon, "Search", x: 0.26f, () => BinHeader?.OpenSearch());
        }

        _footer.AddButton("InviteFriendsButton", Sprites.FriendsInvite, _ => InviteFriendsClicked())
            .AddSecondImage(Sprites.FriendsInvite2)
            .SetButtonText(Translate("INVITE_FRIENDS"), 2.5f, Colours.BLUE)
            .SetButtonTextAlignment(TextAlignment.Bottom)
            .At(2.05f, 0, -10);
    }

    private static void AddTool(ViewBase footer, string name, Sprite icon, string caption, float x, Action onClick) =>
        footer.AddButton(name, icon, _ => onClick())
            .SetButtonText(caption, 5.5f, Colours.YELLOW)
            .SetButtonTextPosition(new(0, -1, -1))
            .Scaled(0.5f)
            .At(x, 0.18f, -10);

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
        SortDialog dialog = null!;
        dialog = Dialogs.ShowSortOptions(GameState.SortMode, () => Dialogs.Close(), () =>
        {
            GameState.SortMode = dialog.SortMode;
            Dialogs.Close();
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
}
