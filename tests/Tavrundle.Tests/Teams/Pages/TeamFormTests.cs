/*
 * Drives the edit-team dialog, the sort dialog and the team card through a simulated game screen,
 * and reads the results back from what is drawn or from the dialog itself. Edit opens the form and
 * lets it settle; the tests then tap, type and confirm, and _confirmations counts how often a
 * dialog reported success. Page, Ticked and Line turn the scene into small values to compare. They
 * lean on Single, so a missing or doubled element fails the test too.
 */
using static Tavrundle.Friends.FriendsModel;

namespace Tavrundle.Tests.Teams;

public sealed class TeamFormTests
{
    /// <summary>
    /// Passes all checks as it stands, so a failure comes only from the four fields that a test
    /// overrides.
    /// </summary>
    private static readonly TeamSettings Valid = new("Soxers", "We love socks", "SOX", 5, ShowInSearch: true, RequireApproval: false);

    private readonly UiGame _game = new();
    private int _confirmations;

    /// <summary>
    /// Later fields are often bad as well, which pins the order of the checks: name, tag, level,
    /// description. In the first row all four are wrong and only the name is reported; in the last,
    /// level 99 is just allowed, so the empty description is reached.
    /// </summary>
    [Theory]
    [InlineData("", "", "S", 0, "TeamName", "Please enter a team name")]
    [InlineData(" ", "", "SO", 0, "TeamTag", "Tag must be 3 letters/numbers")]
    [InlineData("Soxers", "", "SOCK", 1, "TeamTag", "Tag must be 3 letters/numbers")]
    [InlineData("Soxers", "", "SOX", 0, "MinLevel", "Minimum level must be 1 to 99")]
    [InlineData("Soxers", "", "SOX", 100, "MinLevel", "Minimum level must be 1 to 99")]
    [InlineData("Soxers", "", "SOX", 99, "TeamDescription", "Please enter a team description")]
    public void The_first_bad_field_is_marked_and_explained_and_stays_readable(
        string name, string description, string tag, int level, string field, string error)
    {
        Edit(Valid with { Name = name, Description = description, Tag = tag, MinLevel = level });

        _game.Tap("DialogConfirmButton");
        _game.Run(1);

        Assert.Equal(0, _confirmations);
        Assert.Contains(error, _game.Texts);
        var marked = _game.Stage.Root.FindAll<TextField>().Single(it => it.Background.Color != Colours.WHITE);
        Assert.Equal(field, marked.Object.Name);
        // 21 is the highest ratio there is, black on white: (1 + 0.05) / (0 + 0.05).
        Assert.InRange(Contrast(marked.Ink, marked.Background.Color), 4.5, 21);
    }

    [Fact]
    public void The_form_takes_only_what_fits_each_field()
    {
        var dialog = Edit(TeamSettings.ForNewTeam("") with { MinLevel = 0 });

        // The name has the focus from the start, and Tab moves on to description, tag and level.
        // The name is cut at 20 characters, its trailing space included. The tag drops signs and
        // spaces, turns to capitals and stops at three: "a-b 1c" gives AB1. The level keeps two
        // digits: "x4 25" gives 42.
        foreach (var text in (string[])["The Incredible Sock Sorters", "Hello", "a-b 1c", "x4 25"])
        {
            _game.Type(text);
            _game.PressKey(Key.Tab);
        }

        _game.Tap("ShowInSearch");
        _game.Tap("RequireApproval");
        _game.Tap("DialogConfirmButton");

        Assert.Equal(new("The Incredible Sock ", "Hello", "AB1", 42, ShowInSearch: false, RequireApproval: true), dialog.Settings);
        Assert.Equal(1, _confirmations);
    }

    [Fact]
    public void Exactly_one_sort_order_is_ticked()
    {
        // An unknown mode falls back to the highest level first, so the dialog never opens without
        // a tick.
        var dialog = DialogController.Instance.ShowSortOptions(SortModeEnum.Unknown, null, () => _confirmations++);
        _game.Run(1);
        Assert.Equal("Highest level first", Ticked());

        _game.Tap("SortFullest");
        // The second tap must not untick the chosen order.
        _game.Tap("SortFullest");

        Assert.Equal(("Fullest bins first", SortModeEnum.FullestFirst), (Ticked(), dialog.SortMode));

        string Ticked() => dialog.Object.FindAll<SettingsToggle>().Single(toggle => toggle.Value).Object.Words().Single();
    }

    [Fact]
    public void A_team_card_turns_through_its_members()
    {
        // One member more than the 15 rows of a page, so that the second page holds just P16.
        var members = Enumerable.Range(1, 16)
            .Select(number => new { state = 2, user = new { user_id = $"{number}", username = $"P{number}" } });
        var team = new TeamModel().Init(Json.Parse(TestJson.Write(new { id = "a", edge_count = 16, members })));
        var card = _game.View.CreateChild<ToolTipTeamView>("Card").Create(team, _ => { }, _ => { });
        Assert.Equal((15, "ButtonDown"), Page());

        _game.Tap("ButtonDown");
        Assert.Equal((1, "ButtonUp"), Page());
        Assert.Contains("P16", _game.Texts);

        _game.Tap("ButtonUp");
        Assert.Equal((15, "ButtonDown"), Page());

        (int Rows, string Arrow) Page() => (
            _game.Texts.Count(text => text == "Member"),
            card.Object.Children.Single(child => child is { IsActive: true, Name: "ButtonUp" or "ButtonDown" }).Name);
    }

    [Fact]
    public void A_team_cards_minimum_level_keeps_as_far_from_the_rim_as_its_member_count()
    {
        var team = new TeamModel().Init(Json.Parse(TestJson.Write(new { id = "a", edge_count = 50, metadata = new { minLevel = 99 } })));
        _game.View.CreateChild<ToolTipTeamView>("Card").Create(team, _ => { }, _ => { });

        var (count, level) = (Line("Members: 0/50"), Line("Minimum level: 99"));
        // The card's centre is at zero, so equal margins mean that the left end of one text
        // mirrors the right end of the other.
        Assert.Equal(-count.Min.X, level.Max.X, 0.001);
        Assert.True(count.Max.X < level.Min.X);

        Bounds Line(string text)
        {
            var label = _game.Stage.Root.FindAll<TextLabel>().Single(label => label.Text == text);
            // Only the label's own offset is added, so the two results compare only while both
            // labels hang under parents with the same origin.
            var at = label.Object.LocalPosition.AsVector2();
            return new(label.LocalBounds.Min + at, label.LocalBounds.Max + at);
        }
    }

    private EditTeamDialog Edit(TeamSettings settings)
    {
        var dialog = DialogController.Instance.ShowEditTeam("Edit Team", settings, null, () => _confirmations++, null);
        _game.Run(1);
        return dialog;
    }

    // The ratio by which the web's guidelines judge text on a ground: 4.5 or more reads easily.
    private static double Contrast(Color text, Color ground)
    {
        // The names fit a light ground only; Max and Min below give the same ratio for light text
        // on a dark one.
        var (lighter, darker) = (Luminance(ground), Luminance(text));
        return (Math.Max(lighter, darker) + 0.05) / (Math.Min(lighter, darker) + 0.05);

        static double Luminance(Color colour) => (0.2126 * Linear(colour.R)) + (0.7152 * Linear(colour.G)) + (0.0722 * Linear(colour.B));

        // Turns an sRGB channel from 0 to 1 into linear light, with the straight piece of the
        // curve near black.
        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }
}
