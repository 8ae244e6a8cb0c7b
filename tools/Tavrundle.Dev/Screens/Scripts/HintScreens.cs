/*
 * Photographs hint boxes, with a new game for each picture. The level, line and stored state given
 * to the game decide which hint comes up, so no pegs are tapped here.
 */
using static Tavrundle.Tests.Support.LineDriving;

namespace Tavrundle.Dev;

/// <summary>Every hint that has a box.</summary>
internal sealed class HintScreens : ScreenScript
{
    public void AboutSocks()
    {
        // The two 2s, on the first and fourth pegs, are the pair to be hinted at.
        Photograph("pair", TestGame.Playing(line: [2, 1, 3, 2, 5]));
        Photograph("wildcard", TestGame.Playing(line: [1, 2, 3, 5, Wildcard]));
        Photograph("wildcard-two-rows", TestGame.Playing(level: 3, line: [Wildcard, 1, 2, 3, 5, 6, 8]));
        Photograph("set", TestGame.Playing(line: [1, 2, 5, 3, 4]));
        Photograph("set-lesson", TestGame.Playing(level: 4, line: [5, 1, 7, 2, 12, 9, 20, 11]));
        Photograph("event-pair", PlayingInEvent(level: 6, line: [1, EventSock, 6, 9, 5, 14, 22, 3, EventSock, 13]));
    }

    public void AboutTheGarden()
    {
        Photograph("monster", TestGame.Launched().Play());
        Photograph("machine", TestGame.Playing());
        Photograph("bin", TestGame.Playing(line: [1, 2, 3, 5, 6]));
        Photograph("postbox", TestGame.Playing(line: [1, 2, 3, 5, 6], state: stored => (stored.Cash, stored.Bin) = (5, [1, 2, 3, 4, 5])));
        Photograph("friends", TestGame.Playing(level: 2, line: [1], stored => stored.Bots = [new()]));
        Photograph("pemma", TestGame.Playing(level: 3, line: [5], stored => stored.Bots = [new()]));
    }

    /// <summary>
    /// Owns the game it is given: callers build one in the argument, and it is disposed of here
    /// even when Save throws.
    /// </summary>
    private void Photograph(string name, TestGame game)
    {
        using (game)
        {
            // Gives the hint time to appear, as Save takes the stage as it stands.
            game.Run(seconds: 1.5f);
            Save(game, name);
        }
    }
}
