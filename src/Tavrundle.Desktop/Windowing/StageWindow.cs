using Tavrundle.Engine.Timing;

namespace Tavrundle.Desktop.Windowing;

/// <summary>The window that runs a stage's frames and shows them, until the stage has quit.</summary>
internal sealed class StageWindow(Stage stage) : GraphicsWindow
{
    private readonly SleepWatch _sleep = new(stage.Application, TimeProvider.System);
    private StageRenderer? _renderer;
    private WindowInput? _input;

    public Stage Stage => stage;

    /// <summary>Null until the window runs.</summary>
    public TextureCache? Textures => _renderer?.Textures;

    /// <summary>Runs between two frames, and so sets their pace.</summary>
    public Action AfterFrame { get; set; } = new FramePacer().WaitForNextFrame;

    public required Sprite Icon { get; init; }

    /// <summary>Pictures that take too long to paint for a frame to wait for them, and that can be shown soon; asked for again from time to time.</summary>
    public IEnumerable<Sprite> HeavyPictures { get; init; } = [];

    protected override void BeginRun()
    {
        using var scope = stage.Enter();
        _renderer = new StageRenderer(GraphicsDevice, stage);
        _renderer.Textures.HeavyPictures = HeavyPictures;
        stage.Application.CleanUpRequested.Register(_renderer.Textures.CleanUp);
        stage.Application.CleanUpRequested.Register(Memory.ReturnSpareMemory);
        _input = new WindowInput(stage, Window.Handle, () => Letterbox.Fit(stage.Camera, Size));
        stage.Keyboard.Clipboard = new SdlClipboard();
        Sdl.SetWindowMinimumSize(Window.Handle, Display.SmallestWindow.Width, Display.SmallestWindow.Height);
        WindowIcon.Show(Window.Handle, Icon).Forget();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // Lets MonoGame take back the voices of sounds that have ended.
        Xna.FrameworkDispatcher.Update();
        _sleep.Check();
        stage.RunFrame(gameTime.ElapsedGameTime);
        if (stage.Application.HasQuit)
        {
            Exit();
        }
    }

    protected override bool BeginDraw()
    {
        if (stage.Application.IsPaused)
        {
            AfterFrame();
        }

        return !stage.Application.IsPaused;
    }

    protected override void Draw(Xna.GameTime gameTime) => _renderer!.Draw(null, Size);

    protected override void EndDraw()
    {
        base.EndDraw();
        AfterFrame();
    }

    // Closing the window only asks the game to quit: it may have progress to send first.
    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        args.Cancel = !stage.Application.HasQuit;
        stage.Application.Quit();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _input?.Dispose();
            _renderer?.Dispose();
        }

        base.Dispose(disposing);
    }
}
