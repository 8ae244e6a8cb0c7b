namespace Tavrundle.Content;

/// <summary>Every sound of the game, by name.</summary>
internal static class SoundLibrary
{
    // Root mean square of the loudest moment: low enough for several effects to overlap the music without clipping.
    private const float EffectLoudness = 0.12f;
    private const float MusicLoudness = 0.06f;

    private static readonly Dictionary<string, AudioClip> ByName = EffectRecipes.All.Concat(PairRecipes.All)
        .ToDictionary(recipe => recipe.Name, recipe => new AudioClip(recipe.Name, () => Mixer.Once(recipe.Notes, EffectLoudness)));

    /// <summary>The tune, which loops without a seam.</summary>
    public static AudioClip Music { get; } = new(
        "music",
        () => Mixer.Loop(WashDayTune.Notes, WashDayTune.Seconds, MusicLoudness),
        () => Mixer.Stretches([.. WashDayTune.Notes], WashDayTune.Seconds, MusicLoudness));

    public static IReadOnlyCollection<AudioClip> Effects => ByName.Values;

    /// <summary>The effect of exactly that name, or null when there is none.</summary>
    public static AudioClip? Find(string name) => ByName.GetValueOrDefault(name);
}
