using Microsoft.Xna.Framework.Audio;
using Tavrundle.Engine.Timing;

namespace Tavrundle.Desktop.Sound;

/// <summary>
/// Plays clips on the sound device. Each effect is synthesised once, on a worker thread; music is made as it plays. Call it from the
/// stage's thread.
/// </summary>
internal sealed class Speakers : IAudioOutput
{
    // An effect that is ready only later than this would no longer seem to belong to its cause.
    private static readonly TimeSpan LongestDelay = TimeSpan.FromSeconds(0.3);

    private readonly Dictionary<AudioClip, Task<SoundEffect>> _sounds = [];
    private readonly Dictionary<AudioClip, Task<IAudioLoop>> _loops = [];
    private MusicStream? _music;
    private object? _musicRequest;
    private bool _isMusicPaused;

    private Speakers()
    {
    }

    /// <summary>The machine's speakers, or silence when it has none.</summary>
    public static IAudioOutput Open(IGameLog log)
    {
        Alsa.Hush();
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            log.Write("There is no sound device; playing in silence.");
            return new SilentAudio();
        }
    }

    /// <summary>Synthesises the clips ahead of their first use, one at a time.</summary>
    public async Task Prepare(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
        {
            if (clip.IsStreamed)
            {
                await LoopOf(clip);
            }
            else
            {
                await SoundOf(clip);
            }
        }
    }

    public void Play(AudioClip clip, float volume = 1) => PlayWhenReady(clip, Math.Clamp(volume, 0, 1)).Forget();

    public void PlayMusic(AudioClip clip, float volume = 1) => LoopWhenReady(clip, Math.Clamp(volume, 0, 1)).Forget();

    public void PauseMusic()
    {
        _isMusicPaused = true;
        _music?.Pause();
    }

    public void ResumeMusic()
    {
        _isMusicPaused = false;
        _music?.Play();
    }

    public void StopMusic()
    {
        _music?.Dispose();
        (_music, _musicRequest, _isMusicPaused) = (null, null, false);
    }

    private static async Task<SoundEffect> Load(AudioClip clip) =>
        new(await Task.Run(() => ToPcm(clip.Synthesise())), AudioClip.SampleRate, AudioChannels.Mono);

    /// <summary>Signed 16-bit samples, least significant byte first.</summary>
    public static void ToPcm(ReadOnlySpan<float> samples, Span<byte> pcm)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            BitConverter.TryWriteBytes(pcm[(i * sizeof(short))..], (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue));
        }
    }

    private static byte[] ToPcm(float[] samples)
    {
        var pcm = new byte[samples.Length * sizeof(short)];
        ToPcm(samples, pcm);
        return pcm;
    }

    private Task<SoundEffect> SoundOf(AudioClip clip) => _sounds.TryGetValue(clip, out var sound) ? sound : _sounds[clip] = Load(clip);

    private Task<IAudioLoop> LoopOf(AudioClip clip) =>
        _loops.TryGetValue(clip, out var loop) ? loop : _loops[clip] = Task.Run(clip.PrepareLoop);

    private async Task PlayWhenReady(AudioClip clip, float volume)
    {
        var asked = Stage.Current.Time;
        var sound = await SoundOf(clip);
        if (Stage.Current.Time - asked <= LongestDelay)
        {
            sound.Play(volume, pitch: 0, pan: 0);
        }
    }

    private async Task LoopWhenReady(AudioClip clip, float volume)
    {
        StopMusic();
        var request = _musicRequest = new object();
        var music = await MusicStream.Open(await LoopOf(clip), volume);
        if (request != _musicRequest)
        {
            music.Dispose();
            return;
        }

        _music = music;
        if (!_isMusicPaused)
        {
            _music.Play();
        }
    }
}
