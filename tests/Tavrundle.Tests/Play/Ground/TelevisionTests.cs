/*
 * Taps the television and follows the music and the reward, with a video that ends, one that is
 * closed early, and none to show.
 */
namespace Tavrundle.Tests.Play;

public class TelevisionTests
{
    [Theory]
    [InlineData(false, "You earned 1 Sock Cash!\nThank you for your support.", 1)]
    [InlineData(true, null, 0)]
    public void The_music_pauses_for_a_video_however_it_ends_and_a_whole_one_pays(bool closeEarly, string? thanks, int cash)
    {
        using var game = TestGame.Playing(level: 2);

        game.Tap("TV");
        Assert.False(game.Audio.IsMusicPlaying);
        if (closeEarly)
        {
            game.TapText("Close");
        }

        // Six seconds outlast the whole video, so one wait serves both cases. After an early close
        // there is no dialog and no cash.
        game.Run(6);

        Assert.True(game.Audio.IsMusicPlaying);
        Assert.Equal((thanks, cash), (game.Dialog, game.StateOnServer.Cash));
    }

    [Fact]
    public void Without_a_video_the_player_is_told_and_the_music_plays_on()
    {
        using var game = TestGame.Launched(platform => platform with { Adverts = new NoAdverts() }).Play();

        game.Tap("TV");

        Assert.Equal("No videos available right now. Please try again later.", game.Dialog);
        Assert.True(game.Audio.IsMusicPlaying);
    }
}
