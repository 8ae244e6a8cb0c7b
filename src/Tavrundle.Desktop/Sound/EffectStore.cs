using Tavrundle.Engine.Timing;

namespace Tavrundle.Desktop.Sound;

/// <summary>
/// Makes each effect the first time it is played, and keeps it for the rest of the run, so that only the effects that a session
/// really plays take up memory. Call it from the stage's thread.
/// </summary>
/// <param name="render">Makes a clip's samples ready for the device. It runs on a worker thread.</param>
/// <param name="load">Hands the rendered samples to the device, on the stage's thread.</param>
/// <param name="play">Starts a loaded sound at a volume from 0 to 1.</param>
internal sealed class EffectStore<TSound>(Func<AudioClip, byte[]> render, Func<byte[], TSound> load, Action<TSound, float> play)
{
    // An effect that is ready only later than this would no longer seem to belong to its cause.
    public static readonly TimeSpan LongestDelay = TimeSpan.FromSeconds(0.3);

    private readonly Dictionary<AudioClip, Task<TSound>> _sounds = [];

    /// <summary>Plays the effect as soon as it is made, unless that takes longer than <see cref="LongestDelay"/>.</summary>
    public void Play(AudioClip clip, float volume) => PlayWhenReady(clip, volume).Forget();

    // A clip asked for again while it is being made waits for the same sound.
    private Task<TSound> SoundOf(AudioClip clip) => _sounds.TryGetValue(clip, out var sound) ? sound : _sounds[clip] = Make(clip);

    private async Task<TSound> Make(AudioClip clip) => load(await Task.Run(() => render(clip)));

    private async Task PlayWhenReady(AudioClip clip, float volume)
    {
        var asked = Stage.Current.Time;
        var sound = await SoundOf(clip);
        if (Stage.Current.Time - asked <= LongestDelay)
        {
            play(sound, volume);
        }
    }
}
