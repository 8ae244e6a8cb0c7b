/*
 * Keeps the background music in step with the player's music option, with two flags holding its
 * state. OnSettingsChanged, which the constructor registers, compares the option with those flags
 * and then starts, resumes or pauses. StartOrStopMusic takes the wanted state from its caller
 * instead, though starting still needs the option to be on.
 */
namespace Tavrundle.Ui;

internal sealed partial class SoundService
{
    // Paused music still counts as playing.
    private bool _musicIsPlaying;
    private bool _musicIsPaused;

    private static bool MusicIsOn => Options?.GetMusicIsOn() == true;

    public void PlayGameMusic()
    {
        Logger.Log($"PlayGameMusic musicIsPlaying:{_musicIsPlaying}, musicIsOn:{MusicIsOn}");
        if (!_musicIsPlaying && MusicIsOn)
        {
            _audio.PlayMusic(SoundLibrary.Music);
            _musicIsPlaying = true;
        }
    }

    public void StopGameMusic()
    {
        _audio.StopMusic();
        _musicIsPlaying = _musicIsPaused = false;
    }

    public void PauseGameMusic()
    {
        _audio.PauseMusic();
        _musicIsPaused = true;
    }

    public void ResumeGameMusic()
    {
        if (MusicIsOn)
        {
            _audio.ResumeMusic();
            _musicIsPaused = false;
        }
    }

    public void StartOrStopMusic(bool musicOn)
    {
        if (musicOn)
        {
            PlayGameMusic();
        }
        else
        {
            StopGameMusic();
        }
    }

    private void OnSettingsChanged()
    {
        Logger.Log("SoundService.OnSettingsChanged");
        // Switching the option off pauses without clearing _musicIsPlaying, so switching it on
        // again skips this branch and reaches the resume below.
        if (MusicIsOn && !_musicIsPlaying)
        {
            PlayGameMusic();
        }
        else if (MusicIsOn && _musicIsPaused)
        {
            ResumeGameMusic();
        }
        else if (!MusicIsOn && _musicIsPlaying)
        {
            PauseGameMusic();
        }
    }
}
