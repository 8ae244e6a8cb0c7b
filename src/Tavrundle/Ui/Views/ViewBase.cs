namespace Tavrundle.Ui;

/// <summary>The base of every view: it builds named children in code, fades, and turns pointer events into clicks.</summary>
/// <example><code>
/// CreateQuad(6.4f, 1.9f, Materials.ListNormal).At(0, 0, -1);
/// AddSprite("padlock", Sprites.PadLockOpen).Scaled(0.5f).At(-2.3f, 0, -2);
/// AddText("Locked", 3, Colours.BLUE, new(1.5f, 0.3f)).At(-2.3f, -0.7f, -2);
/// AddButton("Join", 3, 0.9f, OnJoin).SetButtonText("Join").Scaled(0.5f).At(2, 0, -2);
/// CreateChild&lt;SettingsToggle&gt;("Sound").Create("SoundToggle", OnToggle, true, "Sound").At(-2, 1, -1);
/// </code></example>
internal partial class ViewBase : Component
{
    public const float ScreenWidth = CameraExtension.WidthInUnits;

    private float _currentAlpha = 1;

    public static float ScreenHeight => CameraExtension.Instance.ScreenHeightInUnits;

    /// <summary>The name of the view's object, which doubles as its click identifier.</summary>
    public string Name => Object.Name;

    /// <summary>A free label for the view's owner.</summary>
    public string? Tag { get; set; }

    /// <summary>The player's state. Whatever can be on screen before it has arrived asks <see cref="GameStateModel"/> first.</summary>
    protected static GameState GameState => GameStateModel.Instance.GameState;

    protected static SpriteManager Sprites => SpriteManager.Instance;

    protected static MaterialManager Materials => MaterialManager.Instance;

    protected static SoundService Sounds => SoundService.Instance;

    protected static DialogController Dialogs => DialogController.Instance;

    public static string Translate(string key) => LocaleService.Translate(key);

    /// <summary>Shows a text that swells, drifts and fades, a little in front of a world position. It outlives this view.</summary>
    public static void TextBurst(string text, Vector3 position, Color color, Vector2 direction) =>
        new SceneObject("TextBurst").Add<TextBurstView>().DisplayText(text, position with { Z = position.Z - 2 }, color, direction);

    /// <summary>Sets the alpha of every active sprite from this object down. Texts and rectangles keep theirs.</summary>
    public void SetAlpha(float value)
    {
        _currentAlpha = value;
        Object.ForEachActive<SpriteRenderer, float>(value, static (sprite, alpha) => sprite.Alpha = alpha);
    }

    /// <summary>Fades the sprites from the alpha last set. It stops the fade of every object that has this one's name.</summary>
    public void TweenAlpha(float to, float time)
    {
        var views = Object.Components.ToArray().OfType<ViewBase>().ToList();
        Stage.Tweens.Stop(Name);
        Object.TweenValue(_currentAlpha, to, time, alpha => views.ForEach(view => view.SetAlpha(alpha)))
            .Named(Name)
            .Then(() => views.ForEach(view => view.OnTweenAlphaComplete()));
    }

    protected virtual void OnTweenAlphaComplete()
    {
    }
}
