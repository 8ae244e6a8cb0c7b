/*
 * Sets up garden games with chosen lines, levels and stored state, then plays them and saves
 * moments of the washing machine, the bin, the postbox, the visitors and the wishes. Most pictures
 * go through SaveAfter, which runs the game first, because Save lets no time pass. The delays in a
 * method add up, so changing one shifts the pictures after it.
 */
namespace Tavrundle.Dev;

/// <summary>The ground, the fence and the visitors to the garden.</summary>
internal sealed class GardenScreens : ScreenScript
{
    /// <summary>
    /// Ten different keys, so a line filled with them holds no two alike.
    /// </summary>
    private static readonly int[] TenOddSocks = [1, 2, 3, 6, 7, 8, 9, 10, 11, 14];

    public void MachineAndBin()
    {
        using var game = TestGame.Playing(level: 2, line: [1, 2, 6], state => state.Developer = 1);
        SaveAfter(1, game, "at-rest");
        game.Tap("WashingMachine");
        SaveAfter(0.3f, game, "machine-open");
        game.Run(1);
        game.TapPegs(1, 2);
        game.Tap("Bin");
        SaveAfter(1.6f, game, "binning");
        // Comes 2.6 seconds after the tap on the bin, as the 1.6 seconds of the picture before
        // count too.
        SaveAfter(1, game, "binned");
    }

    public void PostBox()
    {
        using var game = GardenGames.WithNoMove();
        SaveAfter(1, game, "no-move");
        game.Tap("Bin");
        SaveAfter(1, game, "empty-bin-offer");
        game.TapText("No");
        game.Do(FriendsController.Instance.GiveUserPemma);
        game.TapText("OK");
        SaveAfter(2, game, "pemma-ready");
        // Single throws unless the stage holds exactly one such button, so it must be on show by
        // now.
        game.Stage.Root.FindAll<FriendsBinsButton>().Single().SleepLittlePemma();
        game.Do(() => GameStateController.Instance.BotGift = 1);
        SaveAfter(40, game, "pemma-busy");

        game.FastForward(TimeSpan.FromMinutes(1));
        game.DragPegTo(1, "Postbox");
        game.Run(1);
        game.Do(() => GroundSceneController.Instance.SendSockToFriend(FriendsModel.Instance.GetBot()!));
        SaveAfter(1.25f, game, "posting");
    }

    /// <summary>
    /// The visitors come in turn: the monster is tapped before the gift is photographed, and the
    /// gift is refused before the fairy is.
    /// </summary>
    public void Visitors()
    {
        using var game = TestGame.Playing(level: -11, TenOddSocks, state => (state.LastSockMonsterTime, state.Gift.Sock) = (0, 16));
        SaveAfter(2, game, "monster");
        game.Tap("SockMonsterImage");
        SaveAfter(0.4f, game, "monster-paid");
        SaveAfter(2, game, "gift");
        game.Tap("GiftPopupTag");
        SaveAfter(1, game, "gift-question");
        game.TapText("No");
        SaveAfter(1, game, "fairy");
        game.OpenWishes().Tap("FSMShopCloseButton");
        SaveAfter(2, game, "leave-open-play");
    }

    public void FairyByPostBox()
    {
        using var game = TestGame.Playing(level: 7, TenOddSocks, state => (state.Bin, state.Cash) = ([1, 2, 3, 9, 10], 20));
        SaveAfter(3, game, "fairy-by-postbox");
    }

    public void Wishes()
    {
        using var game = TestGame.Playing(level: 604).OpenWishes();
        Save(game, "wish-pairs");
        // Takes the second sock on offer and throws if there are fewer than two.
        game.Tap(game.FindAll("FSMShopSock").ElementAt(1));
        SaveAfter(0.5f, game, "wish-pair-chosen");
        game.Tap("setsButton");
        SaveAfter(0.5f, game, "wish-set");
        game.Tap("FSMShopCloseButton");
        SaveAfter(1, game, "haunted-round");
    }

    private void SaveAfter(float seconds, TestGame game, string name)
    {
        game.Run(seconds);
        Save(game, name);
    }
}
