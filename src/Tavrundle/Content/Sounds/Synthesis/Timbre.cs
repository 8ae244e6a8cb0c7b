namespace Tavrundle.Content;

/// <summary>An instrument: the sine waves and the noise it is made of, and how its notes begin and die.</summary>
internal sealed record Timbre(params Timbre.Overtone[] Overtones)
{
    public static Timbre Marimba { get; } = new(new(1, 1), new(4, 0.3f, Damping: 25), new(9.2f, 0.05f, Damping: 70)) { Decay = 5 };

    public static Timbre Bubble { get; } = new(new(1, 1), new(2, 0.08f)) { Attack = 0.008f, Decay = 2.5f };

    public static Timbre Chime { get; } = new(new(1, 1), new(2, 0.2f, Damping: 5), new(3.01f, 0.1f, Damping: 12)) { Decay = 5 };

    public static Timbre Glass { get; } = new(new(1, 1), new(1.004f, 0.5f), new(2.32f, 0.3f, Damping: 10)) { Decay = 5 };

    public static Timbre Bell { get; } =
        new(new(0.5f, 0.4f), new(1, 1), new(1.2f, 0.35f, 2), new(1.5f, 0.2f, 2), new(2, 0.5f, 3), new(3, 0.2f, 6)) { Decay = 4 };

    public static Timbre Wood { get; } = new(new(1, 1), new(2.4f, 0.4f, Damping: 50)) { Attack = 0.002f, Decay = 5, Breath = 0.15f };

    public static Timbre Drum { get; } = new(new(1, 1), new(2, 0.5f, Damping: 6), new(3, 0.25f, Damping: 14)) { Decay = 4 };

    public static Timbre Pluck { get; } = new(Harmonics(count: 7, rolloff: 1.3f, damping: 2.5f)) { Decay = 4 };

    public static Timbre Flute { get; } = new(Harmonics(count: 3, rolloff: 2.8f)) { Attack = 0.03f, Release = 0.07f, Breath = 0.04f };

    public static Timbre Hum { get; } = new(Harmonics(count: 2, rolloff: 2.5f)) { Attack = 0.35f, Release = 0.5f };

    public static Timbre Brass { get; } = new(Harmonics(count: 7, rolloff: 1.3f)) { Attack = 0.025f, Release = 0.06f, Decay = 0.7f };

    public static Timbre Reed { get; } =
        new(new(1, 1), new(2, 0.2f), new(3, 0.45f), new(5, 0.2f), new(7, 0.06f)) { Attack = 0.015f, Release = 0.04f, Decay = 0.4f };

    /// <summary>Buzzy by itself; <see cref="Note.Mouth"/> makes an animal, a person or an engine of it.</summary>
    public static Timbre Throat { get; } = new(Harmonics(count: 14, rolloff: 1)) { Attack = 0.025f, Release = 0.07f, Decay = 0.5f };

    /// <summary>Noise around the note's pitch that swells and ebbs.</summary>
    public static Timbre Wind { get; } = new() { Breath = 1, Attack = 0.12f, Release = 0.16f };

    /// <summary>Noise around the note's pitch that starts at once and dies away.</summary>
    public static Timbre Rustle { get; } = new() { Breath = 1, Decay = 3 };

    /// <summary>Seconds to fade in.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>Seconds to fade out.</summary>
    public float Release { get; init; } = 0.02f;

    /// <summary>How far a note dies away over its length: 0 holds it, 5 leaves under a hundredth.</summary>
    public float Decay { get; init; }

    /// <summary>The level of the noise.</summary>
    public float Breath { get; init; }

    private static Overtone[] Harmonics(int count, float rolloff, float damping = 0) =>
        [.. Enumerable.Range(1, count).Select(n => new Overtone(n, MathF.Pow(n, -rolloff), damping * (n - 1)))];

    /// <summary>One sine wave of an instrument.</summary>
    /// <param name="Ratio">Its frequency as a multiple of the note's.</param>
    /// <param name="Damping">How much faster than the note it dies away, per second.</param>
    internal readonly record struct Overtone(float Ratio, float Level, float Damping = 0);
}
