/*
 * Builds a note's waveform by adding up fading sine waves, then filtered noise and a vowel
 * resonance if the note asks for them. Render first traces the pitch of each sample, since
 * overtones and breath both read it, and shapes the level last, so that the fade-out covers
 * everything added before. Two buffers are kept between calls, so one instance serves one note at
 * a time.
 */
namespace Tavrundle.Content;

/// <summary>Turns notes into samples, one at a time.</summary>
internal sealed class Voice
{
    private const float SecondsPerSample = 1f / AudioClip.SampleRate;

    // An overtone above this would only add harshness.
    private const float HighestHertz = 9000;

    // Brings filtered noise to about the level of a sine wave.
    private const float NoiseGain = 200;

    // Used for note after note: arrays this large, made by the hundred, would set off one full collection after another.
    private float[] _samples = [];
    private float[] _pitch = [];

    /// <summary>The samples are valid until the next call.</summary>
    public ReadOnlySpan<float> Render(Note note)
    {
        var length = (int)(note.Seconds * AudioClip.SampleRate);
        var samples = Blank(ref _samples, length);
        var pitch = Blank(ref _pitch, length);
        TracePitch(pitch, note);
        // The limit is checked against the note's first pitch alone: at 440 Hz a ratio of 20 gives
        // 8800 and stays, 21 gives 9240 and is left out.
        foreach (var overtone in note.Timbre.Overtones.Where(overtone => overtone.Ratio * note.Hertz[0] < HighestHertz))
        {
            AddOvertone(samples, pitch, overtone);
        }

        if (note.Timbre.Breath > 0)
        {
            AddBreath(samples, pitch, note);
        }

        if (note.Mouth.Length > 0)
        {
            ShapeVowel(samples, note.Mouth);
        }

        ShapeLevel(samples, note);
        return samples;
    }

    /// <summary>
    /// The array only grows and may be longer than the note, hence the slice. It is cleared because
    /// the overtones and the breath add to what is there.
    /// </summary>
    private static Span<float> Blank(ref float[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            buffer = new float[length];
        }

        Array.Clear(buffer, 0, length);
        return buffer.AsSpan(0, length);
    }

    private static void TracePitch(Span<float> pitch, Note note)
    {
        for (var i = 0; i < pitch.Length; i++)
        {
            pitch[i] = Glide(note.Hertz, (float)i / pitch.Length) * (1 + Wobble(note.Vibrato, i));
        }
    }

    private static void AddOvertone(Span<float> samples, ReadOnlySpan<float> pitch, Timbre.Overtone overtone)
    {
        var (ratio, level, damping) = overtone;
        var fade = MathF.Exp(-damping * SecondsPerSample);
        var turns = 0f;
        for (var i = 0; i < samples.Length && level > 0.0001f; i++)
        {
            samples[i] += level * MathF.Sin(MathF.Tau * turns);
            // The phase is summed step by step, as the pitch may change with each sample; only its
            // fraction is kept, so that long notes lose no float precision.
            turns += pitch[i] * ratio * SecondsPerSample;
            turns -= (int)turns;
            level *= fade;
        }
    }

    private static void AddBreath(Span<float> samples, ReadOnlySpan<float> pitch, Note note)
    {
        // Seeded by the note, so a sound is the same at every start. Filtered twice, as one filter leaves a hiss.
        var noise = new Random((int)(note.At * AudioClip.SampleRate + note.Hertz[0]));
        var (first, second) = (new BandPass(width: 0.8f), new BandPass(width: 0.8f));
        for (var i = 0; i < samples.Length; i++)
        {
            var band = second.Filter(first.Filter(noise.NextSingle() * 2 - 1, pitch[i]), pitch[i]);
            // Breath weakens as the pitch rises: four times the pitch halves the gain.
            samples[i] += band * note.Timbre.Breath * NoiseGain / MathF.Sqrt(2 * pitch[i]);
        }
    }

    private static void ShapeVowel(Span<float> samples, float[] mouth)
    {
        var resonance = new BandPass(width: 0.35f);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = 0.15f * samples[i] + 2 * resonance.Filter(samples[i], Glide(mouth, (float)i / samples.Length));
        }
    }

    private static void ShapeLevel(Span<float> samples, Note note)
    {
        var (attack, release) = (note.Timbre.Attack * AudioClip.SampleRate, note.Timbre.Release * AudioClip.SampleRate);
        // The decay is spread over the whole note, so any length ends near e^-Decay of its
        // starting level.
        var fade = MathF.Exp(-note.Timbre.Decay / samples.Length);
        var level = note.Level;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= level * Ramp(i / attack) * Ramp((samples.Length - 1 - i) / release) * (1 + Wobble(note.Tremolo, i));
            level *= fade;
        }
    }

    private static float Glide(float[] stops, float progress)
    {
        if (stops.Length == 1)
        {
            return stops[0];
        }

        // Moves by equal ratios, not equal hertz: for stops 220, 440, 880 and progress 0.25,
        // position is 0.5 and the result 220 * 2^0.5, about 311. The Min keeps from + 1 inside the
        // array should progress reach 1.
        var position = progress * (stops.Length - 1);
        var from = Math.Min((int)position, stops.Length - 2);
        return stops[from] * MathF.Pow(stops[from + 1] / stops[from], position - from);
    }

    private static float Wobble((float Rate, float Depth) wobble, int sample) =>
        wobble.Depth == 0 ? 0 : wobble.Depth * MathF.Sin(MathF.Tau * wobble.Rate * sample * SecondsPerSample);

    /// <summary>
    /// Flat at both ends, so a fade starts and stops without a kink: 0.25 gives 0.156, 0.5 gives
    /// 0.5.
    /// </summary>
    private static float Ramp(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
