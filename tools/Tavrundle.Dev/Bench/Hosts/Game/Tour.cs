namespace Tavrundle.Dev;

/// <summary>From the first tap on "Play!" through every page, each opened for the first time, to a level-up.</summary>
internal static class Tour
{
    public const string FriendsButton = "FriendsBinsButton/FriendsBinsButton";

    private const string Close = "CloseButton";

    // What to tap, what that must bring up, and the taps that follow.
    private static readonly (string Button, string Page, string[] Then)[] Stops =
    [
        ("MenuButton", "QuitButton", []),
        ("Pairs", "PairsList", [Close]),
        ("Sets", "SetsList", [Close]),
        ("Achievements", "AchievementsList", [Close]),
        ("Tournament", "TourneyList", ["Global", Close]),
        ("SockCash", "PurchasePage", [Close]),
        ("SockShop", "SockShopList", ["SockShopSetsButton/SockShopSetsButton", Close]),
        ("Logins", "LoginsPage", [Close]),
        ("Teams", "TeamMenu", []),
        ("TeamMembers", "MembersList", [Close]),
        ("EditTeam", "TeamTag", ["DialogDismissButton"]),
        ("FindTeam", "TeamsList", [Close, Close]),
        ("Menu/Help", "HelpView", [Close]),
        ("Settings", "SettingsPage", [Close, Close]),
        (FriendsButton, "SortButton", [Close]),
        ("Chat/button", "ChatWindow", [Close]),
        ("FSMImage", "FSMShopCloseButton", ["FSMShopSock", "FSMShopCloseButton"]),
    ];

    public static async Task Measure(ScriptedPlayer player)
    {
        player.Meter.Frames.Clear();
        await player.Play();
        foreach (var (button, page, then) in Stops)
        {
            await player.Tap(button);
            await player.WaitFor(page);
            await player.Tap(then);
        }

        // The saved game has the level's last pair on the first two pegs.
        var line = WashingLineSceneController.Instance.WashingLineModel;
        await player.Tap(line.GetSockOnPeg(0)!.Object);
        await player.Tap(line.GetSockOnPeg(1)!.Object);
        await player.Play();
        ProcessMemory.Print("tour");
        Figures.Print("tour_textures_mb", player.Window.Textures!.Bytes / Figures.BytesPerMegabyte);
        Figures.Print("tour_textures_shown_mb", player.Window.Textures!.BytesUsedSince(player.Stage.Time) / Figures.BytesPerMegabyte);
        Figures.PrintFrameTimes("tour", player.Meter.Frames);
    }
}
