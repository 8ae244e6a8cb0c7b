/*
 * Opens each place where a link or an address can be copied, answers its question and then watches
 * the banner frame by frame until it goes. Places maps a readable name to the steps that lead
 * there and the notice expected. The helpers below the test either set up a game or answer
 * questions about the drawn items, which come from back to front.
 */
using Tavrundle.EmbeddedServer.Players;
using Tavrundle.Tests.Menus;

namespace Tavrundle.Tests.Ui;

// The player who has copied a link is told so on the page where they asked: the banner stands in front of all that is open there, clear
// of every close button, for long enough to read.
public sealed class CopiedNoticeTests
{
    private const string LinkCopied = "Link copied.\nPaste it to a friend!";

    // Whole within the screen: the second that it holds still, and most of its slide in.
    private const float ReadableSeconds = 1.5f;

    // At once, even where a hint of the play screen is on its way through the banner behind the page.
    private const float BannerSeconds = 0.1f;

    /// <summary>
    /// The steps are functions, so a game starts only when its own case runs.
    /// </summary>
    private static readonly Dictionary<string, (Func<TestGame> Open, string Notice)> Places = new()
    {
        ["the main menu"] = (() => Ask(TestGame.Playing(level: 4).Go("MenuButton", "Menu/InviteFriends")), LinkCopied),
        ["the team menu"] = (() => Ask(TeamOwner().Go("TeamInvite")), LinkCopied),
        ["the chest of drawers"] = (() => Ask(AtDrawers().Go("InviteFriendsButton")), LinkCopied),
        ["the chest of drawers, searching"] = (() => Ask(AtDrawers().Go("searchbutton", "InviteFriendsButton")), LinkCopied),
        ["the take card, short of energy"] =
            (() => Ask(ShortOfEnergy().Go("ToolTipConfirmAcceptButton", "DialogConfirmButton", "InviteButton")), LinkCopied),
        ["the sock cash page"] = (() => Ask(TestGame.Playing(level: 4).Go("MenuButton", "SockCash", "InviteButton")), LinkCopied),
        ["a dialog that waits behind the question"] = (() => Ask(WithDialogWaiting(AtDrawers().Go("InviteFriendsButton"))), LinkCopied),
        ["the support page without a browser"] = (() => CopyAddress(TestGame.Playing().Open("Help").Go("HelpView/SupportButton")),
            "Address copied."),
    };

    /// <summary>
    /// Only the names go to the theory; the test looks up the functions, which would make poor test
    /// names.
    /// </summary>
    public static TheoryData<string> PlaceNames => [.. Places.Keys];

    [Theory]
    [MemberData(nameof(PlaceNames))]
    public void A_copy_is_told_in_front_of_the_page_and_clear_of_its_close_buttons(string place)
    {
        var (open, notice) = Places[place];
        using var game = open();

        game.RunUntil(() => BannerText(game) == notice, seconds: BannerSeconds, what: "the notice");
        var readable = 0f;
        // The checks are repeated on each frame because the banner moves, and may cover something
        // only on its way.
        while (BannerText(game) == notice)
        {
            var drawn = game.Drawn;
            var banner = drawn.Index().Where(item => IsIn(item.Item.Source.Object, "MessageContainer")).ToArray();
            // Aggregate needs at least one item; the loop's condition has just found the banner's
            // text among those drawn.
            var bounds = banner.Select(item => Area(item.Item)).Aggregate(Union);
            var first = banner.Min(item => item.Index);
            // Whatever is drawn after the banner's first piece could lie over it. With page,
            // banner frame, button, banner text, the button is reported if it overlaps, even
            // though the text comes later.
            var over = drawn.Skip(first).Where(item => !IsIn(item.Source.Object, "MessageContainer") && Area(item).Overlaps(bounds));
            Assert.Empty(over.Select(item => Path(item.Source.Object)));
            // Here the order does not matter: a close button beneath the banner would be hidden by
            // it.
            var closeButtons = drawn.Where(item => IsCloseButton(item.Source.Object) && Area(item).Overlaps(bounds));
            Assert.Empty(closeButtons.Select(item => Path(item.Source.Object)));

            // The intersection equals the bounds only when no part sticks out of the view, so a
            // frame with the banner partly outside adds no time.
            if (game.Stage.Camera.View.Intersect(bounds) == bounds)
            {
                readable += (float)TestStage.FrameTime.TotalSeconds;
            }

            game.RunFrames();
        }

        Assert.True(readable >= ReadableSeconds, $"Readable for {readable} s only.");
    }

    private static TestGame Ask(TestGame game)
    {
        game.TapText("Yes");
        return game;
    }

    /// <summary>
    /// The browser has to stop working before the tap, since the address is copied only when the
    /// page cannot be opened.
    /// </summary>
    private static TestGame CopyAddress(TestGame game)
    {
        ((RecordingBrowser)game.Context.Platform.Browser).Works = false;
        game.Go("StatusButton").Tap("DialogConfirmButton");
        return game;
    }

    private static TestGame TeamOwner()
    {
        var device = new TestServer().AddSignedInDevice("Ann");
        device.Server.Backstage.FoundTeam(device.GuestId, TestTeams.Soxers);
        var game = device.Playing(level: 6);
        game.OpenTeams();
        return game;
    }

    /// <summary>
    /// The caller's changes run last and can therefore override what is set here.
    /// </summary>
    private static TestGame AtDrawers(Action<PlayerState>? state = null)
    {
        var game = TestGame.Playing(level: 6, state: it =>
        {
            it.Bots = [new() { Bin = [7, 9, 7, 0, 0], BinFilledTime = -1 }];
            state?.Invoke(it);
        });
        game.OpenFriendsBins();
        return game;
    }

    // Yes to the offer of sock cash for energy leads to the sock cash page, where cash can be earned by an invitation.
    private static TestGame ShortOfEnergy()
    {
        var game = AtDrawers(it => (it.Energy, it.Cash) = (0, 0));
        game.PickSock("Pemma", 7);
        game.Run(0.6f);
        return game;
    }

    /// <summary>
    /// The question is already open when this dialog is shown, which leaves the dialog waiting
    /// behind it.
    /// </summary>
    private static TestGame WithDialogWaiting(TestGame game)
    {
        game.Do(() => DialogController.Instance.Show("Your friend sent you a sock!"));
        return game;
    }

    /// <summary>
    /// Looks at drawn items only, so it gives null as soon as the banner is gone, even if its
    /// objects remain in the scene.
    /// </summary>
    private static string? BannerText(TestGame game) =>
        game.Drawn.Select(item => item.Source).OfType<TextLabel>().FirstOrDefault(label => IsIn(label.Object, "MessageContainer"))?.Text;

    /// <summary>
    /// The item's unit box under its matrix, cut to its clip, so that parts scrolled out of sight
    /// do not count as overlapping.
    /// </summary>
    private static Bounds Area(DrawItem item) => Bounds.Around(Vector2.One, item.Matrix).Intersect(item.Clip);

    private static Bounds Union(Bounds a, Bounds b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// Climbs from the node itself to the root, so each piece of the container counts as part of
    /// it.
    /// </summary>
    private static bool IsIn(SceneObject? node, string name) =>
        node is not null && (node.Name == name || IsIn(node.Parent, name));

    /// <summary>
    /// Ignores case because names such as "closebutton" occur as well. A picture or caption inside
    /// the button counts through its parents.
    /// </summary>
    private static bool IsCloseButton(SceneObject? node) =>
        node is not null && (node.Name.EndsWith("CloseButton", StringComparison.OrdinalIgnoreCase) || IsCloseButton(node.Parent));

    private static string Path(SceneObject? node) => node?.Parent is null ? node?.Name ?? "" : $"{Path(node.Parent)}/{node.Name}";
}
