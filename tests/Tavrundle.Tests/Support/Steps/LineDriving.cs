using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Tests.Support;

/// <summary>Reading and handling the washing line and the sock drawer as a player would.</summary>
internal static class LineDriving
{
    public const int Wildcard = SockDefinitions.WILDCARD_KEY;
    public const int EventSock = SockDefinitions.EVENT_SOCK_KEY;

    /// <summary>The four socks of "Stripes", the set that the tutorial teaches.</summary>
    public static int[] Stripes => [5, 7, 12, 20];

    extension(TestGame game)
    {
        /// <summary>The key of the sock shown on each peg.</summary>
        public int[] Hanging => [.. game.LineSocks.Select(sock => sock.Object.IsActive ? sock.GetSockTypeKey() : 0)];

        public int[] OutlinedPegs =>
            [.. game.LineSocks.Where(sock => game.Draws(sock.Object.FindChild("SockHighlight"))).Select(sock => sock.PegIndex)];

        public SockView[] FlyingSocks => [.. game.FindAll("clone").Select(copy => copy.Get<SockView>())];

        public SockView[] DrawerSocks => [.. game.FindAll("SockDrawerSock").Select(sock => sock.Get<SockView>())];

        /// <summary>What is written under the drawer's socks, from left to right.</summary>
        public string[] DrawerCounts =>
            [.. game.Find("SockDrawer").Children.Select(child => child.Find<TextLabel>()?.Text).OfType<string>().Where(text => text != "")];

        public SockViewList LineSocks => game.Do(() => WashingLineSceneController.Instance.WashingLineModel.Socks);

        /// <summary>Where the sock of that peg hangs when at rest.</summary>
        public Vector2 PlaceOn(int peg) => game.Do(() => WashingLineSceneController.Instance.GetPegByIndex(peg)!.SockPosition.AsVector2());

        public bool IsOnItsPeg(SockView sock) => Vector2.Distance(game.PlaceOn(sock.PegIndex), sock.Object.Position.AsVector2()) < 0.001f;

        public Vector2 PlaceOf(string path) => game.Find(path).Position.AsVector2();

        public void DragSock(int peg, Vector2 to) => game.Drag(game.SockOnPeg(peg).Position.AsVector2(), to);

        public bool Draws(SceneObject? picture) => game.Do(() => game.Drawn).Any(item => item.Source.Object == picture);
    }

    /// <summary>A game that starts during an hour-long event, "Spooky Socks", whose pairs pay 25 coins and whose set pays 120.</summary>
    public static TestGame PlayingInEvent(int level, int[] line, Action<PlayerState>? state = null)
    {
        var server = new TestServer();
        server.Backstage.SetConfig(TestEvents.Config(server.Time.GetUtcNow().ToUnixTimeSeconds()));
        var game = server.AddDevice().Playing(level, line, state);

        // A sign-in clears event socks away, so they are hung up afterwards.
        foreach (var (peg, key) in line.Index().Where(cell => SockDefinitions.IsEventSock(cell.Item)))
        {
            game.Do(() => game.State.SetLine(peg, key));
        }

        game.Do(GameSceneController.Instance.UpdateUI);
        return game;
    }
}
