/*
 * Exercises the dialog queue, the buttons, sock layout and input blocking, and ends with the rules
 * for passwords and addresses. The dialog tests raise dialogs through the shared DialogController,
 * move simulated time on with the UiGame, and then read what is drawn, what has sounded and
 * whether the cover still takes input. xUnit builds a new instance for each test case, so the game
 * and the list of answers start fresh. Note makes callbacks that write into that list, and Answer
 * presses a button with time to settle on both sides.
 */
namespace Tavrundle.Tests.Ui;

public sealed class DialogTests
{
    private readonly UiGame _game = new();
    private readonly List<string> _answers = [];

    private static DialogController Dialogs => DialogController.Instance;

    [Fact]
    public void Dialogs_wait_their_turn_and_only_one_shown_on_arrival_keeps_its_height()
    {
        // Both ask for a height of 2. The first goes straight on screen and keeps it, while the
        // second has to wait and stands at 0 when its turn comes.
        var first = Dialogs.Show("First", yOffset: 2);
        var second = Dialogs.Show("Second", yOffset: 2);
        _game.Run(0.5f);
        Assert.Equal(["First", "OK"], _game.Texts);
        Assert.Equal(2, first.Object.Position.Y);

        Answer("DialogDismissButton");
        Assert.Equal(["Second", "OK"], _game.Texts);
        Assert.Equal(0, second.Object.Position.Y);
        // The second dialog has taken over, so the cover must stay down until that one is
        // dismissed too.
        Assert.False(_game.Cover.InputEnabled);
        Answer("DialogDismissButton");

        Assert.Empty(_game.Drawn);
        Assert.True(_game.Cover.InputEnabled);
        Assert.Equal(2, _game.Audio.Played.Count(sound => sound == "popsound"));
    }

    [Fact]
    public void Each_button_runs_its_action_while_buttons_are_enabled_and_leaves_the_closing_to_it()
    {
        // The two plain callbacks are no and then yes, yet on screen yes is leftmost, no is in the
        // middle and help is on the right. The taps below run from left to right, which gives the
        // order of the answers.
        Dialogs.Show("Well?", Note("no"), Note("yes"), button3Callback: Note("help"));
        _game.Run(0.5f);

        foreach (var enabled in new[] { false, true })
        {
            Dialogs.ButtonsEnabled = enabled;
            Array.ForEach([-1.5f, 0, 1.5f], x => _game.Tap(new Vector2(x, -1.3f)));
        }

        // Six taps give three answers, because the pass with the buttons disabled adds none. The
        // texts are still drawn afterwards, since a button with its own callback doesn't close the
        // dialog.
        Assert.Equal(["yes", "no", "help"], _answers);
        Assert.Equal(["Well?", "No", "Yes", "Help"], _game.Texts);
    }

    /// <summary>
    /// Neighbouring socks stand 0.2 apart. With a second button a pair and a set both start at
    /// 1.95, so a set of four ends at 1.95 + 3 × 0.2 = 2.55.
    /// </summary>
    [Theory]
    [InlineData("pair", false, new[] { 1.5f, 1.7f })]
    [InlineData("set", false, new[] { 1.25f, 1.45f, 1.65f, 1.85f })]
    [InlineData("gift", true, new[] { 2.1f })]
    [InlineData("pair", true, new[] { 1.95f, 2.15f })]
    [InlineData("set", true, new[] { 1.95f, 2.15f, 2.35f, 2.55f })]
    public void Socks_fan_out_in_the_bottom_right_corner_and_clear_of_a_second_button(string kind, bool asks, float[] expectedX)
    {
        var sock = SockTypes.Instance.ByKey(6)!;
        // A null callback leaves the pair or set with one button. The gift case passes both of its
        // own callbacks and doesn't use this one.
        var confirm = asks ? Note("yes") : null;
        Action open = kind switch
        {
            "pair" => () => Dialogs.ShowWithPair("A pair", sock, confirmCallback: confirm),
            "set" => () => Dialogs.ShowWithSet("A set", SockSets.Instance.ByIndex(1, 1), confirmCallback: confirm),
            _ => () => Dialogs.ShowGift("A gift", sock, Note("no"), Note("yes")),
        };
        open();

        // No frame has run yet, so the socks must already be in place when the show call returns.
        var socks = Dialogs.CurrentDialog!.Object.Children.Where(child => child.Name == "DialogSock").ToList();

        Assert.Equal(expectedX, socks.Select(child => MathF.Round(child.LocalPosition.X, 3)));
        Assert.All(socks, child => Assert.Equal((-0.8f, 0.5f), (child.LocalPosition.Y, child.LocalScale.X)));
    }

    [Fact]
    public void Closing_a_gift_neither_takes_nor_refuses_it()
    {
        Dialogs.ShowGift("A gift", SockTypes.Instance.ByKey(1), Note("refused"), Note("taken"));

        // The close button is a third way out: the dialog goes, but neither callback runs.
        Answer("DialogCloseButton");

        Assert.Null(Dialogs.CurrentDialog);
        Assert.Empty(_answers);
    }

    [Fact]
    public void Closing_by_id_drops_waiting_dialogs_and_leaves_an_ordinary_one()
    {
        var ordinary = Dialogs.Show("Ordinary");
        Dialogs.ShowNoButtons("Logging in", DialogController.LoggingIn);
        Dialogs.ShowDialogServerError("Oops");
        var last = Dialogs.Show("Last");

        // The login and server error dialogs are still waiting here. They are dropped from the
        // queue, while the ordinary one stays up with its cover, so the next Close leads straight
        // to the last.
        Dialogs.CloseStandard();
        Assert.Same(ordinary, Dialogs.CurrentDialog);
        Assert.False(_game.Cover.InputEnabled);
        Dialogs.Close();

        Assert.Same(last, Dialogs.CurrentDialog);
    }

    [Fact]
    public void Closing_all_shows_none_of_those_that_waited()
    {
        Dialogs.Show("One");
        Dialogs.Show("Two");

        Dialogs.CloseAll();
        // Half a second is enough for a waiting dialog to appear, had one survived. The single pop
        // belongs to the dialog that did reach the screen.
        _game.Run(0.5f);

        Assert.Empty(_game.Drawn);
        Assert.Equal(["popsound"], _game.Audio.Played);
        Assert.True(_game.Cover.InputEnabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dialog_blocks_what_is_behind_it_though_the_shared_cover_is_shallow_or_lifted(bool lifted)
    {
        _game.View.AddButton("Behind", 2, 1, _ => _answers.Add("behind")).At(0, 4, -220);
        // This cover is up before the dialog and is shallower than the button needs, so it can't
        // account for the blocked tap.
        _game.Cover.DisableInput(Depth.CardCover);
        Dialogs.Show("Hello");
        if (lifted)
        {
            // With the shared cover gone, the dialog itself has to stop the tap.
            _game.Cover.EnableInput();
        }

        _game.Tap("Behind");
        Assert.Empty(_answers);
        Dialogs.Close();
        // The same tap now arrives, which proves that the button worked and was only blocked.
        _game.Tap("Behind");

        Assert.Single(_answers);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_dialog_blurs_what_is_behind_it_only_when_no_cover_was_up(bool coverUp, bool blurred)
    {
        if (coverUp)
        {
            _game.Cover.DisableInput(Depth.Cover);
        }

        Dialogs.Show("Hello");

        // A panel may exist without being shown, so only one that is active in the scene counts as
        // blur.
        Assert.Equal(blurred, _game.Stage.Root.Subtree().Any(node => node.IsActiveInScene && node.Name == "BlurredPanel"));
    }

    [Fact]
    public void A_field_behind_a_dialog_takes_no_more_typing()
    {
        var search = _game.View.CreateChild<SearchView>("Search").Init(_answers.Add, binFriendsMode: true);
        search.ShowSearch(true);

        Dialogs.Show("Hello");
        _game.Type("a");

        // The search reports into the same list, so a second entry would mean that the typed
        // letter got through.
        Assert.Equal([""], _answers);
    }

    [Fact]
    public void A_reward_counts_up_one_second_after_it_reaches_the_screen()
    {
        Dialogs.Show("First");
        Dialogs.ShowReward("Reward", "hc", 100, 10);
        // The reward waits behind the first dialog for longer than its one second delay. If its
        // clock ran while it waited, it would show 110 on arrival.
        _game.Run(2);

        Dialogs.Close();
        _game.Run(0.9f);
        Assert.Contains("100", _game.Texts);
        _game.Run(0.2f);

        // Sorting makes the check independent of the order in which the texts are drawn.
        Assert.Equal(["+10", "110", "OK", "Reward"], _game.Texts.Order(StringComparer.Ordinal));
        Assert.Contains(_game.Drawn, item => item.Sprite == SpriteManager.Instance.Cash);
    }

    /// <summary>
    /// A valid password has exactly eight characters, with a capital, a small letter and a digit
    /// among them. The row ending in a newline matters because $ in a .NET pattern also matches
    /// just before a final newline.
    /// </summary>
    [Theory]
    [InlineData("Passw0rd", true)]
    [InlineData("Passw0r", false)]
    [InlineData("passw0rd", false)]
    [InlineData("PASSW0RD", false)]
    [InlineData("Password", false)]
    [InlineData("Passw0rd!", false)]
    [InlineData("Passw0rd\n", false)]
    [InlineData("Password٣", false)]
    public void A_password_is_eight_mixed_letters_and_digits(string password, bool valid) =>
        Assert.Equal(valid, Credentials.IsValidPassword(password));

    /// <summary>
    /// A leading space or a display name is refused even though a valid address is inside the text.
    /// </summary>
    [Theory]
    [InlineData("ann@example.org", true)]
    [InlineData(" ann@example.org", false)]
    [InlineData("Ann <ann@example.org>", false)]
    [InlineData("ann", false)]
    [InlineData("", false)]
    public void An_address_stands_alone(string address, bool valid) => Assert.Equal(valid, Credentials.IsValidEmail(address));

    /// <summary>
    /// Only builds the action; the answer is added when a button runs it, so the list keeps the
    /// order of the presses.
    /// </summary>
    private Action Note(string answer) => () => _answers.Add(answer);

    /// <summary>
    /// The first wait lets a dialog arrive before its button is tapped, and the second lets the
    /// next one take its place.
    /// </summary>
    private void Answer(string button)
    {
        _game.Run(0.5f);
        _game.Tap(button);
        _game.Run(0.5f);
    }
}
