/*
 * Checks which sound is chosen for a sock or set key, and when the service stays silent. Tests
 * change the options in the shared game state, call the service, and read the names or the music
 * state from the game's audio.
 */
namespace Tavrundle.Tests.Ui;

public sealed class SoundServiceTests
{
    private readonly UiGame _game = new();

    private static SoundService Sounds => SoundService.Instance;

    private static Options Options => GameStateModel.Instance.GameState.Options;

    [Theory]
    [InlineData(2013, "pair13")]
    [InlineData(0, "defaultsock")]
    [InlineData(SockDefinitions.EVENT_SOCK_KEY, "defaultsock")]
    public void A_pair_has_its_own_sound_or_the_default_one(int key, string sound)
    {
        Sounds.PlayPairSound(key);

        Assert.Equal([sound], _game.Audio.Played);
    }

    /// <summary>
    /// There are two defaults: keys 1015 and 1999 fall back to the set sound, but the event set
    /// uses the default sock sound. Key 2003 plays a pair's sound.
    /// </summary>
    [Theory]
    [InlineData(2003, "pair13")]
    [InlineData(1015, "DefaultSet")]
    [InlineData(1999, "DefaultSet")]
    [InlineData(SetDefinitions.EVENT_SET_KEY, "defaultsock")]
    public void A_set_has_its_own_sound_or_a_default_one(int key, string sound)
    {
        Sounds.PlaySetSound(key);

        Assert.Equal([sound], _game.Audio.Played);
    }

    [Fact]
    public void Nothing_sounds_with_the_option_off_or_before_the_state_has_arrived()
    {
        Options.SetSoundIsOn(false);
        Sounds.PlayPop();
        // Without a state there are no options to read, so the calls must do nothing rather than
        // throw.
        GameStateModel.Instance.SetGameState(null);
        Sounds.PlayPop();
        Sounds.PlayGameMusic();

        Assert.Empty(_game.Audio.Played);
        Assert.False(_game.Audio.IsMusicPlaying);
    }

    [Fact]
    public void Paused_music_resumes_only_while_its_option_is_on()
    {
        Options.SetMusicIsOn(true);
        Sounds.PlayGameMusic();
        Sounds.PauseGameMusic();

        Options.SetMusicIsOn(false);
        // The option is read at the moment of resuming. A refused resume must leave the music
        // paused, so that the later one can still start it.
        Sounds.ResumeGameMusic();
        Assert.False(_game.Audio.IsMusicPlaying);
        Options.SetMusicIsOn(true);
        Sounds.ResumeGameMusic();

        Assert.True(_game.Audio.IsMusicPlaying);
    }
}
