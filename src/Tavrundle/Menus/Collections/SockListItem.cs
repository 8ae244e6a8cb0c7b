namespace Tavrundle.Menus;

/// <summary>A row that shows the socks of a level or of a set.</summary>
internal abstract class SockListItem : ListItem
{
    protected const int SocksPerLevel = 5;

    /// <summary>The level, counted across all rounds, that a list of this round's levels has in this row.</summary>
    protected int RowLevel => ((GameState.Round - 1) * Levels.MAX_LEVEL_ON_ROUND) + Index + 1;

    protected static bool HasReached(int level) =>
        level == GameState.Level || Levels.LevelToComparableValue(GameState.Level, true) > Levels.LevelToComparableValue(level, true);

    protected void AddBackground(string name, Material material) => CreateQuad(ScreenWidth, 1.9f, material, name).At(0, 0, -1);

    /// <summary>A sock that shows its tip when it is tapped, and scrolls the list when it is dragged.</summary>
    protected SockView AddSockWithTip(int number, int key, ViewBase listView)
    {
        var sock = new SockModel(key);
        return SockView.Create(this, sock, $"sock {number}", clickable: true, _ => OnSockClick(sock), listView, showGhost: false);
    }

    private void OnSockClick(SockModel sock) =>
        ToolTipController.Instance?.ShowSockTip(sock.RequireSockType(), postBoxOpen: false, masked: true, Object.FindAbove<SlidingPanel>());
}
