namespace Tavrundle.Content;

/// <summary>One stroke, call or puff within a sound.</summary>
/// <param name="At">Seconds from the start of the sound.</param>
/// <param name="Hertz">One pitch, or several to glide through at an even pace.</param>
internal sealed record Note(Timbre Timbre, float At, float Seconds, params float[] Hertz)
{
    public float Level { get; init; } = 1;

    /// <summary>A wobble of the pitch, so many times a second and by this fraction.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>A flutter of the level, so many times a second and by this fraction.</summary>
    public (float Rate, float Depth) Tremolo { get; init; }

    /// <summary>The resonance that shapes a vowel, gliding through these frequencies: about 400 is "oo", 900 "ah", 2200 "ee".</summary>
    public float[] Mouth { get; init; } = [];

    /// <summary>This note struck several times, each time <paramref name="rise"/> times as high as before.</summary>
    public IEnumerable<Note> Repeat(int times, float every, float rise = 1) => Enumerable.Range(0, times)
        .Select(i => this with { At = At + i * every, Hertz = [.. Hertz.Select(hertz => hertz * MathF.Pow(rise, i))] });
}
