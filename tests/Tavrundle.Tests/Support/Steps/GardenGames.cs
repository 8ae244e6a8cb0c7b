using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Tests.Support;

/// <summary>Games set up for the things in the garden, and the moves that involve them.</summary>
internal static class GardenGames
{
    /// <summary>Level 2 with a full bin and six odd socks, so that the postbox is up. The player can afford to empty the bin.</summary>
    public static TestGame WithNoMove(TestDevice? device = null, Action<PlayerState>? state = null) =>
        (device ?? new TestServer().AddDevice()).Playing(level: 2, line: [1, 2, 3, 6, 7, 8], stored =>
        {
            (stored.Bin, stored.Cash) = ([1, 2, 3, 9, 10], 20);
            state?.Invoke(stored);
        });

    public static void DragPegTo(this TestGame game, int peg, string prop)
    {
        game.Run(0.5f);
        game.Drag(game.SockOnPeg(peg).Position.AsVector2(), game.Find(prop).Position.AsVector2());
    }

    /// <summary>Taps the fairy and waits until her page has faded in.</summary>
    public static TestGame OpenWishes(this TestGame game)
    {
        game.Tap("FSMImage");
        game.Run(1.1f);
        return game;
    }

    public static TestGame InOwnTeam(this TestGame game)
    {
        var (server, team) = (game.Do(() => NakamaController.Instance), TeamSettings.ForNewTeam("SOX") with { Name = "Sock Stars" });
        game.Complete(() => server.MakeTeam(team, game.State.Round, () => { }, failure => throw new InvalidOperationException(failure)));
        game.Complete(() => server.GetMyTeam(GameStateController.Instance.SetTeam));
        return game;
    }
}
