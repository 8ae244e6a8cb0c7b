namespace Tavrundle;

/// <summary>The game's entry point for a host, with or without a window.</summary>
public static class TavrundleGame
{
    public const string Title = "Tavrundle";

    /// <summary>Sets the game up on its stage. It begins with the host's next frame.</summary>
    public static void Start(GameContext game)
    {
        game.Stage.OnError += error => game.Platform.Log.Write(error.ToString());
        GameScenes.RegisterAll(game.Stage.Scenes);
        game.Stage.Scenes.Load(GameScenes.First);
    }
}
