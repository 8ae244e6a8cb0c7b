namespace Tavrundle.Dev;

/// <summary>
/// The screenshots of one feature. Derive a class <c>ShopScreens</c> in <c>Scripts/</c> and give it public methods, plain or async, that
/// each drive a game of their own and call <see cref="Save"/>; <c>Save(game, "full")</c> then writes <c>shop-full.png</c>.
/// </summary>
internal abstract class ScreenScript
{
    /// <summary>Set by the tool before it calls a method.</summary>
    public Action<Stage, string, int> Shoot { private get; set; } = null!;

    /// <summary>Saves what the window would show now. No time passes in the game.</summary>
    /// <param name="width">Of the window, in pixels.</param>
    protected void Save(TestStage game, string name, int width = 540)
    {
        Shoot(game.Stage, name, width);
        if (game.Errors.Count > 0)
        {
            throw new AggregateException($"The game reported errors on the way to '{name}'.", game.Errors);
        }
    }
}
