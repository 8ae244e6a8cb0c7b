namespace Tavrundle;

/// <summary>The game's entry point for a host, with or without a window.</summary>
public static class TavrundleGame
{
    public const string Title = "Tavrundle";

    /// <summary>The running game's picture for a title bar.</summary>
    public static Sprite Icon => SpriteManager.Instance.WindowIcon;

    /// <summary>The pictures that take longest to paint, for a host to prepare in the background.</summary>
    public static IEnumerable<Sprite> HeavyPictures => Backgrounds.Rounds;

    /// <summary>The tune, for a host to get ready in the background; the effects are quick enough to make when first played.</summary>
    public static AudioClip Music => SoundLibrary.Music;

    /// <summary>Sets the game up on its stage. It begins with the host's next frame.</summary>
    public static void Start(GameContext game)
    {
        game.Stage.OnError += Logger.Error;
        GameScenes.RegisterAll(game.Stage.Scenes);
        game.Stage.Scenes.Load(GameScenes.First);
    }
}
