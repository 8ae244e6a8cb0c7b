namespace Tavrundle.Tests.Menus;

/// <summary>The ways through the menu that every one of its tests takes.</summary>
internal static class MenuSteps
{
    /// <summary>Taps each in turn, and lets pages slide and dialogs grow after every tap.</summary>
    public static TestGame Go(this TestGame game, params string[] targets)
    {
        foreach (var target in targets)
        {
            game.Tap(target);
            game.Run(0.6f);
        }

        return game;
    }

    public static TestGame Open(this TestGame game, string entry) => game.Go("MenuButton", $"Menu/{entry}");

    public static bool Has(this TestGame game, string path) => game.FindAll(path).Any();

    public static string[] TextsOf(this TestGame game, string path) =>
        [.. game.Find(path).FindAll<TextLabel>().Select(label => label.Text)];

    /// <summary>Replaces what the field holds.</summary>
    public static TestGame Fill(this TestGame game, string field, string text)
    {
        game.Tap(field);
        game.PressKey(Key.SelectAll);
        game.PressKey(Key.Delete);
        game.Type(text);
        return game;
    }
}
