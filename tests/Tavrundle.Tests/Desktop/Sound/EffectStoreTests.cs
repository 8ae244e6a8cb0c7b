/*
 * Checks how EffectStore makes a sound on first play, shares it between plays and drops a play
 * that has waited too long. Render blocks on an event until the test sets it, so a test decides
 * how long the making takes. Plays start on the stage's thread, and what is heard is recorded as
 * the sound with its volume.
 */
using Tavrundle.Desktop.Sound;

namespace Tavrundle.Tests.Desktop;

public sealed class EffectStoreTests : IDisposable
{
    private readonly TestStage _stage = new();
    /// <summary>
    /// Once set it stays set, so later renders would not block.
    /// </summary>
    private readonly ManualResetEventSlim _rendering = new();
    private readonly AudioClip _clip = new("beep", () => []);
    private readonly List<(byte[] Sound, float Volume)> _heard = [];
    private readonly EffectStore<byte[]> _effects;
    private int _renders;

    public EffectStoreTests() => _effects = new(Render, pcm => pcm, (sound, volume) => _heard.Add((sound, volume)));

    public void Dispose() => _rendering.Dispose();

    [Fact]
    public void A_clip_played_again_while_it_is_made_is_made_once_and_heard_each_time()
    {
        Play(1);
        Play(0.5f);
        _rendering.Set();
        RunUntilMade();
        Play(0.25f);

        Assert.Equal(1, _renders);
        Assert.Equal([1, 0.5f, 0.25f], _heard.Select(play => play.Volume));
        // The arrays are compared by reference, so this shows that all three plays share one
        // rendered sound.
        Assert.Single(_heard.Select(play => play.Sound).Distinct());
    }

    [Fact]
    public void A_first_play_that_is_made_too_late_is_dropped_and_the_next_is_heard_at_once()
    {
        Play(1);
        // Runs the stage 0.05 seconds past the longest delay while the render is still held up, so
        // the waiting play is out of date when its sound arrives.
        _stage.Run((float)EffectStore<byte[]>.LongestDelay.TotalSeconds + 0.05f);
        _rendering.Set();
        RunUntilMade();
        Assert.Empty(_heard);

        Play(1);

        // The late sound was kept although its play was dropped, so this play needs no frames to
        // run and no second render.
        Assert.Single(_heard);
        Assert.Equal(1, _renders);
    }

    private byte[] Render(AudioClip clip)
    {
        // Renders may run off the test's thread, hence the interlocked count.
        Interlocked.Increment(ref _renders);
        _rendering.Wait();
        return [1, 2];
    }

    private void Play(float volume)
    {
        using (_stage.Stage.Enter())
        {
            _effects.Play(_clip, volume);
        }
    }

    // The made sound comes back to the stage's thread in its next frame, and a second play that waits for it goes on in the frame after.
    private void RunUntilMade()
    {
        Assert.True(SpinWait.SpinUntil(() => _stage.Stage.HasPostedWork, TimeSpan.FromSeconds(10)));
        _stage.RunFrames(2);
        Assert.Empty(_stage.Errors);
    }
}
