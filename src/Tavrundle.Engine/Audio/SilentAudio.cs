namespace Tavrundle.Engine.Audio;

/// <summary>The speakers of a machine that has none.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public void Play(AudioClip clip, float volume = 1) { }

    public void PlayMusic(AudioClip clip, float volume = 1) { }

    public void PauseMusic() { }

    public void ResumeMusic() { }

    public void StopMusic() { }
}
