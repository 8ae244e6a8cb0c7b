/*
 * Feeds WindowSight a series of window changes and checks whether it then counts the window as out
 * of sight.
 */
using Tavrundle.Desktop.Windowing;
using static Tavrundle.Desktop.Windowing.SdlEvent;

namespace Tavrundle.Tests.Desktop;

public sealed class WindowSightTests
{
    /// <summary>
    /// Minimised and hidden are tracked apart, and each is undone only by its own opposite: after
    /// "Minimised Hidden Shown" the window is still minimised, and after "Hidden Minimised
    /// Restored" it is still hidden.
    /// </summary>
    [Theory]
    [InlineData("FocusLost", false)]
    [InlineData("Minimised", true)]
    [InlineData("Minimised Maximised", false)]
    [InlineData("Hidden", true)]
    [InlineData("Hidden Shown", false)]
    [InlineData("Minimised Hidden Shown", true)]
    [InlineData("Hidden Minimised Restored", true)]
    [InlineData("Minimised Hidden Restored Shown", false)]
    public void A_window_is_out_of_sight_while_it_is_minimised_or_hidden_and_never_for_the_lack_of_the_keyboard(string changes, bool outOfSight)
    {
        var sight = new WindowSight();

        foreach (var change in changes.Split(' '))
        {
            sight.Take(Enum.Parse<WindowChange>(change));
        }

        Assert.Equal(outOfSight, sight.IsOutOfSight);
    }
}
