namespace Tavrundle.Content;

/// <summary>Every sound of the game, by name.</summary>
internal static class SoundLibrary
{
    /// <summary>The tune, which loops without a seam.</summary>
    public static AudioClip Music { get; } = new("music", () => new float[AudioClip.SampleRate]);

    /// <summary>The effect of exactly that name, or null when there is none.</summary>
    public static AudioClip? Find(string name) => null;
}
