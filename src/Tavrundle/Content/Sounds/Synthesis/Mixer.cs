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

    /// <summary>The samples of <see cref="Loop"/>, made a stretch at a time. Getting ready takes as long as the whole loop.</summary>
    public static IAudioLoop Stretches(IReadOnlyList<Note> notes, float seconds, float loudness)
    {
        var gain = loudness / LoudestMoment(Unscaled(notes, seconds));
        return new MixedLoop(notes, Samples(seconds), gain);
    }

    private static float[] Mix(IEnumerable<Note> notes, float seconds, float loudness)
    {
        var mix = Unscaled(notes, seconds);
        var gain = loudness / LoudestMoment(mix);
        foreach (ref var sample in mix.AsSpan())
        {
            sample *= gain;
        }

        return mix;
    }

    private static float[] Unscaled(IEnumerable<Note> notes, float seconds)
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

    /// <summary>
    /// Adds up exactly what <see cref="Unscaled"/> does for a few samples, in the same order, so that every sample comes out the
    /// same to the last bit.
    /// </summary>
    private sealed class MixedLoop(IReadOnlyList<Note> notes, int length, float gain) : IAudioLoop
    {
        private static readonly (int Delay, float Level)[] Delays = [.. Echoes.Select(echo => (Samples(echo.Seconds), echo.Level))];
        private static readonly int LongestDelay = Delays.Max(echo => echo.Delay);

        private readonly (Note Note, int Start, int Length)[] _notes =
            [.. notes.Select(note => (note, Samples(note.At) % length, (int)(note.Seconds * AudioClip.SampleRate)))];

        // Reused from stretch to stretch: a second of music each second would otherwise keep the collector busy.
        private readonly Voice _voice = new();
        private float[] _dry = [];

        public int Length => length;

        public void Fill(int start, Span<float> samples)
        {
            lock (_voice)
            {
                FillAlone(start, samples);
            }
        }

        private void FillAlone(int start, Span<float> samples)
        {
            // The dry mix from the longest echo before the stretch to its end.
            var from = ((start - LongestDelay) % length + length) % length;
            if (_dry.Length < samples.Length + LongestDelay)
            {
                _dry = new float[samples.Length + LongestDelay];
            }

            var dry = _dry.AsSpan(0, samples.Length + LongestDelay);
            dry.Clear();
            foreach (var (note, noteStart, noteLength) in _notes)
            {
                ReadOnlySpan<float> sound = default;
                for (var round = -1; (long)from + round * length < noteStart + noteLength; round++)
                {
                    var windowStart = from + round * (long)length;
                    var first = Math.Max(noteStart, windowStart);
                    var end = Math.Min(noteStart + noteLength, windowStart + dry.Length);
                    if (first >= end)
                    {
                        continue;
                    }

                    if (sound.IsEmpty)
                    {
                        sound = _voice.Render(note);
                    }

                    for (var at = first; at < end; at++)
                    {
                        dry[(int)(at - windowStart)] += sound[(int)(at - noteStart)];
                    }
                }
            }

            for (var i = 0; i < samples.Length; i++)
            {
                var mixed = dry[i + LongestDelay];
                foreach (var (delay, level) in Delays)
                {
                    mixed += dry[i + LongestDelay - delay] * level;
                }

                samples[i] = mixed * gain;
            }
        }
    }

    private static int Samples(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);
}
