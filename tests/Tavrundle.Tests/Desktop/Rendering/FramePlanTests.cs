/*
 * Plans frames of a small stage without drawing them to a window, and checks which textures the
 * plan uses and where it puts them. Frames moves the stage on, makes the plan, sweeps the
 * TextureCache and waits for its work to end, so the results do not depend on timing. The plan and
 * the cache share the stage, and the tests change the window size between frames by setting
 * _window.
 */
using Tavrundle.Desktop.Rendering;

namespace Tavrundle.Tests.Desktop;

public sealed class FramePlanTests
{
    private readonly TestStage _host = new();
    private readonly TextureCache _textures;
    private readonly FramePlan _plan;
    private readonly Sprite _sprite;
    private PixelSize _window = new(540, 960);
    private int _paintings;

    public FramePlanTests()
    {
        _textures = new TextureCache(_host.Stage);
        _plan = new FramePlan(_host.Stage, _textures);
        // The painter draws nothing and only counts. Interlocked keeps the count right if
        // paintings run on other threads.
        _sprite = new Sprite("Tile", 80, 80, _ => Interlocked.Increment(ref _paintings));
    }

    [Fact]
    public void A_growing_sprite_is_painted_a_few_times_and_ends_pixel_for_pixel()
    {
        var sock = Show(Vector2.Zero);
        sock.SetScale(0.1f);
        sock.ScaleTo(2.3f, seconds: 2, Ease.Linear);

        var (raster, where, _, _, _, _) = Frames(130)[0];

        // More than one painting, as the first would be far too coarse at the end, but far fewer
        // than one for each of the 130 frames.
        Assert.InRange(_paintings, 2, 8);
        // At rest, one texture pixel falls on one window pixel: the sizes agree and the corner is
        // whole.
        Assert.Equal(where.Size, raster!.Size.Vector);
        Assert.Equal(Vector2.Round(where.Corner), where.Corner);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(333, 777)]
    [InlineData(1920, 1163)]
    public void Tiles_at_rest_neither_part_nor_overlap(int width, int height)
    {
        _window = new PixelSize(width, height);
        for (var i = 0; i < 8; i++)
        {
            Show(new Vector2(-2.8f + (0.8f * i), 0));
        }

        var tiles = Frames(2).Select(item => item.Where).ToList();

        // The tiles stand as far apart as they are wide, so each must begin exactly where the one
        // before ends, also in windows where a tile is not a whole number of pixels wide.
        Assert.Equal(tiles.Skip(1).Select(tile => tile.Corner), tiles.SkipLast(1).Select(tile => tile.Corner + tile.Across));
    }

    [Fact]
    public void An_unchanged_text_keeps_its_texture_wherever_it_goes()
    {
        var label = _host.Stage.Root.AddChild("Label");
        label.Add(new TextLabel { Text = "Socks", FontSize = 5, Box = new Vector2(3, 1) });
        var first = Frames(3)[0].Raster;

        for (var step = 1; step < 10; step++)
        {
            // Such steps rarely land on whole pixels, so a texture tied to the position would have
            // to be made anew.
            label.Position = new Vector3(step * 0.037f, step * 0.051f, 0);
            Assert.Same(first, Frames(3)[0].Raster);
        }
    }

    [Fact]
    public void Textures_go_at_a_clean_up_or_in_time_but_never_while_shown()
    {
        var sock = Show(Vector2.Zero);
        Frames(200);
        var painted = _paintings;
        _textures.CleanUp();
        Frames(3000);
        // No new painting means that neither the clean-up nor 3000 frames took the texture of the
        // sock on show.
        Assert.Equal(painted, _paintings);

        sock.IsActive = false;
        Frames(200);
        // Hidden for 200 frames, the sock still has its texture, so the next step shows that
        // CleanUp is what frees it.
        Assert.NotEqual(0, _textures.Bytes);
        _textures.CleanUp();
        Assert.Equal(0, _textures.Bytes);

        sock.IsActive = true;
        Frames(1);
        sock.Destroy();
        // This time no clean-up is called, and the sweeps alone must free everything.
        Frames(3000);
        Assert.Equal(0, _textures.Bytes);
    }

    [Fact]
    public void Dragging_the_window_larger_does_not_pile_up_textures()
    {
        Show(Vector2.Zero);
        // A hundred window sizes, from 400 to 1984.
        for (var height = 400; height < 2000; height += 16)
        {
            _window = new PixelSize(height, height);
            Frames(3);
        }

        var side = Frames(1)[0].Raster!.Size.Width;
        // At four bytes a pixel, room for ten textures of the final size.
        Assert.InRange(_textures.Bytes, 1, 10 * side * side * 4);
    }

    [Fact]
    public void A_resting_frame_allocates_nothing()
    {
        Show(Vector2.Zero);
        Show(Vector2.One);
        // The first frames may allocate for textures and lists. Only the single Make below is
        // measured.
        Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _plan.Make(Letterbox.Fit(_host.Stage.Camera, _window));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private SceneObject Show(Vector2 position) =>
        _host.Stage.Root.AddChild("Sprite", new Vector3(position, 0)).Add(new SpriteRenderer(_sprite)).Object;

    private PlannedItem[] Frames(int count)
    {
        PlannedItem[] items = [];
        for (var i = 0; i < count; i++)
        {
            _host.RunFrames();
            // Copied at once, so the items outlast the next call of Make.
            items = _plan.Make(Letterbox.Fit(_host.Stage.Camera, _window)).ToArray();
            _textures.Sweep();
            SpinWait.SpinUntil(() => _textures.IsIdle);
        }

        return items;
    }
}
