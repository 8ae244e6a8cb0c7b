/*
 * Makes no sound, but records effects by name and tracks the state of the music.
 */
namespace Tavrundle.Tests.Support;

internal sealed class RecordingAudio : IAudioOutput
{
    /// <summary>
    /// Tells paused music from stopped: ResumeMusic restarts it after a pause, but not after
    /// StopMusic.
    /// </summary>
    private bool _hasMusic;

    /// <summary>The names of the effects played, in order.</summary>
    public List<string> Played { get; } = [];

    public bool IsMusicPlaying { get; private set; }

    public void Play(AudioClip clip, float volume = 1) => Played.Add(clip.Name);

    public void PlayMusic(AudioClip clip, float volume = 1) => IsMusicPlaying = _hasMusic = true;

    public void PauseMusic() => IsMusicPlaying = false;

    public void ResumeMusic() => IsMusicPlaying = _hasMusic;

    public void StopMusic() => IsMusicPlaying = _hasMusic = false;
}
