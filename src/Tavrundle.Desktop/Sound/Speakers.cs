using Microsoft.Xna.Framework.Audio;
using Tavrundle.Engine.Timing;

namespace Tavrundle.Desktop.Sound;

/// <summary>
/// Plays clips on the sound device. Each effect is synthesised on a worker thread when it is first played, and kept; music is made as
/// it plays. Call it from the stage's thread.
/// </summary>
/// <remarks>
/// None of the effects is made ahead. In the published build the quickest takes about a millisecond to make and the longest about
/// forty, so a first play comes a few frames late at most, far inside <see cref="EffectStore{TSound}.LongestDelay"/>; and a
/// session holds only the effects that it plays, where making them all at launch held every one for good.
/// </remarks>
internal sealed class Speakers : IAudioOutput
{
    private readonly EffectStore<SoundEffect> _effects = new(
        clip => ToPcm(clip.Synthesise()),
        pcm => new SoundEffect(pcm, AudioClip.SampleRate, AudioChannels.Mono),
        (sound, volume) => sound.Play(volume, pitch: 0, pan: 0));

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

    /// <summary>Gets a piece of music ready to stream, which takes about as long as synthesising it whole.</summary>
    public Task PrepareMusic(AudioClip music) => LoopOf(music);

    public void Play(AudioClip clip, float volume = 1) => _effects.Play(clip, Math.Clamp(volume, 0, 1));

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

    private Task<IAudioLoop> LoopOf(AudioClip clip) =>
        _loops.TryGetValue(clip, out var loop) ? loop : _loops[clip] = Task.Run(clip.PrepareLoop);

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
