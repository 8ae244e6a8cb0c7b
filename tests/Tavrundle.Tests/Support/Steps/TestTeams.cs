using Tavrundle.EmbeddedServer.Players;
using Tavrundle.EmbeddedServer.Teams;

namespace Tavrundle.Tests.Support;

/// <summary>Short cuts to players who are in teams, and to the team pages.</summary>
internal static class TestTeams
{
    /// <summary>An open team of round 1 that anybody may find and join.</summary>
    public static TeamProfile Soxers { get; } =
        new("Soxers", "We love socks", "SOX", Round: 1, MinLevel: 1, ShowInSearch: true, IsOpen: true);

    /// <summary>A device that signs in by e-mail, as a player must before the game lets them near a team.</summary>
    public static TestDevice AddSignedInDevice(this TestServer server, string name)
    {
        var (device, address) = (server.AddDevice(name), $"{Guid.NewGuid():N}@example.com");
        server.Backstage.LinkEmail(device.GuestId, address, TestAccounts.Password);
        device.Settings.SetInt($"LoginInWith{Logins.EMAIL}", 1);
        device.Settings.SetString("email", address);
        device.Passwords.Password = TestAccounts.Password;
        return device;
    }

    /// <summary>A player who exists on the server but never runs a game.</summary>
    /// <returns>The player's id.</returns>
    public static string AddBystander(this TestServer server, string name, Action<PlayerState>? state = null) =>
        server.AddDevice(name).Seed(stored =>
        {
            stored.LastPlayed = server.Time.GetUtcNow().ToUnixTimeSeconds();
            state?.Invoke(stored);
        }).GuestId;

    /// <summary>Through the main menu. A player without a team arrives at the finder.</summary>
    public static void OpenTeams(this TestGame game) => game.OpenMenuPage("Teams");

    public static void OpenTournament(this TestGame game) => game.OpenMenuPage("Tournament");

    public static void OpenChat(this TestGame game)
    {
        game.Tap("Chat/button");
        game.Run(1);
    }

    /// <summary>Taps the button in the row of a list that shows exactly this text.</summary>
    public static void TapInRow(this TestGame game, string text, string button)
    {
        game.Run(1);
        game.Tap(game.Row(text).FindChild(button)!);
    }

    /// <summary>Waits for a row that shows exactly this text.</summary>
    public static SceneObject Row(this TestGame game, string text)
    {
        game.RunUntil(() => Rows().Any(), what: $"a row \"{text}\"");
        return Rows().MinBy(row => row.Position.Z)!;

        IEnumerable<SceneObject> Rows() =>
            game.Stage.Root.FindAll<ListItem>().Select(row => row.Object).Where(row => row.Words().Contains(text));
    }

    /// <summary>The texts at and below an object, in the order in which they were made.</summary>
    public static string[] Words(this SceneObject root) =>
        [.. root.FindAll<TextLabel>().Where(label => label.Object.IsActiveInScene && label.Text != "").Select(label => label.Text)];

    /// <summary>Waits for a dialog with exactly this message, and taps one of its buttons.</summary>
    public static void Answer(this TestGame game, string message, string caption = "OK")
    {
        game.RunUntil(() => game.Dialog == message, what: $"the dialog \"{message}\"");
        game.TapText(caption);
    }

    /// <summary>Types over whatever a field holds.</summary>
    public static void Retype(this TestGame game, string field, string text)
    {
        game.TypeInto(field, "");
        game.PressKey(Key.SelectAll);
        game.PressKey(Key.Backspace);
        game.Type(text);
    }

    private static void OpenMenuPage(this TestGame game, string button)
    {
        game.Tap("MenuButton");
        game.Tap(button);
        game.Run(1);
    }
}
