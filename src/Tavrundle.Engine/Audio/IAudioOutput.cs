namespace Tavrundle.Engine.Audio;

/// <summary>
/// The speakers: any number of overlapping effects, and one piece of looping music. No call waits for a clip's synthesis.
/// </summary>
public interface IAudioOutput
{
    void Play(AudioClip clip, float volume = 1);

    /// <summary>Loops the clip from its beginning, in place of any other music.</summary>
    void PlayMusic(AudioClip clip, float volume = 1);

    void PauseMusic();

    /// <summary>Goes on where the music was paused; does nothing after <see cref="StopMusic"/>.</summary>
    void ResumeMusic();

    void StopMusic();
}
