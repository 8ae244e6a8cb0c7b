namespace Tavrundle;

/// <summary>The game's entry point for a host, with or without a window.</summary>
public static class TavrundleGame
{
    public const string Title = "Tavrundle";

    /// <summary>The running game's picture for a title bar.</summary>
    public static Sprite Icon => SpriteManager.Instance.WindowIcon;

    /// <summary>
    /// The pictures that take longest to paint and can be shown soon, for a host to prepare in the background. They change as the
    /// player moves on: each enumeration, on the game's stage, names those of that moment.
    /// </summary>
    public static IEnumerable<Sprite> HeavyPictures => ShownOrNextBackgrounds();

    /// <summary>The tune, for a host to get ready in the background; the effects are quick enough to make when first played.</summary>
    public static AudioClip Music => SoundLibrary.Music;

    private static IEnumerable<Sprite> ShownOrNextBackgrounds()
    {
        foreach (var picture in BackgroundSceneController.ShownOrNext)
        {
            yield return picture;
        }
    }

    /// <summary>Sets the game up on its stage. It begins with the host's next frame.</summary>
    public static void Start(GameContext game)
    {
        game.Stage.OnError += Logger.Error;
        GameScenes.RegisterAll(game.Stage.Scenes);
        game.Stage.Scenes.Load(GameScenes.First);
    }
}
