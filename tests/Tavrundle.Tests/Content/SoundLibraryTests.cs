/*
 * Listens to the synthesised sounds by arithmetic on their samples. Loudness is the root mean
 * square of a stretch, and LoudestMoment slides a window of a tenth of a second over a clip to
 * find its peak. On these rest the limits for effects and music, while other tests check the
 * lookup by name, the join of the music loop, its piecewise production and the pitch of written
 * notes.
 */
namespace Tavrundle.Tests.Content;

public sealed class SoundLibraryTests
{
    private const int Moment = AudioClip.SampleRate / 10;

    [Fact]
    public void Every_effect_and_every_sets_sound_is_found()
    {
        string[] effects =
        [
            "defaultsock", "DefaultSet", "popsound", "tada", "fanfare", "coins", "papersound", "bubblesound", "magicsound", "zap",
            "cashSound", "slidein", "slideout", "alarm", "ButtonClick", "bin", "SockSelect", "SockDeselect", "Message",
        ];
        var sets = Enumerable.Range(0, SetDefinitions.NumSetTypes).Select(SetDefinitions.GetSetSound).Where(name => name != "").ToList();

        // Assert.All passes on an empty list, so this makes sure that some sets do have a sound.
        Assert.NotEmpty(sets);
        Assert.All(effects.Concat(sets), name => Assert.Equal(name, SoundLibrary.Find(name)?.Name));
    }

    [Fact]
    public void A_sock_without_a_sound_of_its_own_finds_none() => Assert.Null(SoundLibrary.Find("pair1"));

    [Fact]
    public void Effects_share_one_loudness_and_neither_clip_nor_click()
    {
        Assert.All(SoundLibrary.Effects, clip =>
        {
            var samples = clip.Synthesise();

            Assert.InRange(LoudestMoment(samples), 0.11, 0.125);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.8);
            // A clip that starts or stops far from zero makes the speaker jump, which is heard as
            // a click.
            Assert.All([.. samples[..4], .. samples[^4..]], (float edge) => Assert.InRange(edge, -0.005, 0.005));
        });
    }

    [Fact]
    public void The_music_is_a_long_quiet_loop_without_a_gap_or_a_seam()
    {
        var music = SoundLibrary.Music.Synthesise();

        Assert.True(music.Length >= 30 * AudioClip.SampleRate);
        Assert.InRange(LoudestMoment(music), 0.03, 0.07);
        Assert.All(music.Chunk(4 * Moment), stretch => Assert.True(Loudness(stretch) > 0.002));

        // Across the join the wave bends no more sharply than it does just before it.
        float[] join = [.. music[^200..], .. music[..2]];
        // The second difference of three neighbouring samples measures how sharply the wave bends.
        // Of the 202 samples in join the last two come from the beginning of the music, so only
        // the last two bends, at 198 and 199, reach across the seam.
        var bends = Enumerable.Range(0, 200).Select(i => Math.Abs(join[i] - 2 * join[i + 1] + join[i + 2])).ToArray();
        Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
    }

    [Fact]
    public void The_music_made_a_stretch_at_a_time_is_the_whole_music_to_the_last_bit()
    {
        var whole = SoundLibrary.Music.Synthesise();
        var loop = SoundLibrary.Music.PrepareLoop();

        // Stretches of uneven lengths, the last of which runs on past the end into the beginning.
        var played = new float[whole.Length + 3 * AudioClip.SampleRate];
        // The lengths run 1, 8, 57, 400, 2801 and so on, up to 65536 at most. The start moves on
        // by the old length before the next one is worked out.
        for (int start = 0, length = 1; start < played.Length; start += length, length = length * 7 % 65536 + 1)
        {
            var stretch = played.AsSpan(start, Math.Min(length, played.Length - start));
            loop.Fill(start % loop.Length, stretch);
        }

        Assert.Equal(whole.Length, loop.Length);
        Assert.True(whole.AsSpan().SequenceEqual(played.AsSpan(0, whole.Length)));
        // The three seconds past the end must repeat the first three.
        Assert.True(whole.AsSpan(0, played.Length - whole.Length).SequenceEqual(played.AsSpan(whole.Length)));
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.6)]
    [InlineData("F#5", 740)]
    public void A_written_note_sounds_at_its_pitch(string note, double hertz)
    {
        // Skips the first tenth of a second and keeps exactly one second, so the number of cycles
        // in it is the frequency in hertz.
        var second = Mixer.Once([.. Score.Tune(new Timbre(new Timbre.Overtone(1, 1)), note, step: 2)], 0.1f)[Moment..(11 * Moment)];

        // A step from below zero to zero or above happens once in each cycle of a plain wave.
        var cycles = second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0));

        Assert.InRange(cycles, hertz - 2, hertz + 2);
    }

    /// <summary>
    /// Neighbouring windows overlap by nine tenths, so a short peak is not split between two. A
    /// clip must last at least 0.11 seconds, or there is no window and Max throws.
    /// </summary>
    private static double LoudestMoment(float[] samples) => Enumerable.Range(0, (samples.Length - Moment) / (Moment / 10))
        .Max(step => Loudness(samples.AsSpan(step * (Moment / 10), Moment)));

    private static double Loudness(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
        {
            energy += sample * sample;
        }

        return Math.Sqrt(energy / samples.Length);
    }
}
