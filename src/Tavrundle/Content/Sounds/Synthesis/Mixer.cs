namespace Tavrundle.Content;

/// <summary>Plays notes together in a small room and brings the result to a given loudness.</summary>
internal static class Mixer
{
    private const float RoomSeconds = 0.2f;

    // The ear sums up about a tenth of a second.
    private const int LoudnessWindow = AudioClip.SampleRate / 10;

    // Uneven delays, so that the echoes blur and do not ring.
    private static readonly (float Seconds, float Level)[] Echoes =
        [(0.023f, 0.12f), (0.041f, -0.1f), (0.067f, 0.08f), (0.097f, -0.06f), (0.139f, 0.04f), (0.191f, -0.02f)];

    /// <summary>A sound that starts and ends in silence.</summary>
    /// <param name="loudness">The root mean square of its loudest moment.</param>
    public static float[] Once(IReadOnlyList<Note> notes, float loudness) =>
        Mix(notes, notes.Max(note => note.At + note.Seconds) + RoomSeconds, loudness);

    /// <summary>A sound of exactly this length. Whatever rings past its end is heard at its start, so it repeats without a seam.</summary>
    public static float[] Loop(IEnumerable<Note> notes, float seconds, float loudness) => Mix(notes, seconds, loudness);

    private static float[] Mix(IEnumerable<Note> notes, float seconds, float loudness)
    {
        var dry = new float[Samples(seconds)];
        var voice = new Voice();
        foreach (var note in notes)
        {
            AddWrapping(dry, voice.Render(note), note.At, level: 1);
        }

        float[] mix = [.. dry];
        foreach (var echo in Echoes)
        {
            AddWrapping(mix, dry, echo.Seconds, echo.Level);
        }

        var gain = loudness / LoudestMoment(mix);
        foreach (ref var sample in mix.AsSpan())
        {
            sample *= gain;
        }

        return mix;
    }

    private static void AddWrapping(float[] mix, ReadOnlySpan<float> samples, float at, float level)
    {
        var start = Samples(at);
        for (var i = 0; i < samples.Length; i++)
        {
            mix[(start + i) % mix.Length] += samples[i] * level;
        }
    }

    private static float LoudestMoment(float[] samples)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / LoudnessWindow);
    }

    private static int Samples(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);
}
