namespace Tavrundle.Ui;

/// <summary>The television that offers a video for sock cash. Its screen fades between the cash and the word "FREE".</summary>
internal sealed class TV : ViewBase, IUpdatable
{
    private const float OnX = -2.3f;
    private const float OffX = -4;
    private const float SlideSeconds = 0.5f;
    private const float AlphaPerSecond = 0.5f;
    private const float FadeSteepness = 6;

    private SpriteRenderer? _dollar;
    private TextLabel? _freeText;
    private float _alpha;
    private int _alphaDir = 1;

    public TV Init(Action<ViewBase> onClick)
    {
        Logger.Log("TV.Init");
        AddSprite("TV", Sprites.TV, onClick);
        _dollar = AddSprite("Dollar", Sprites.Cash, onClick).Scaled(0.5f).At(0.1f, -0.1f, -0.11f);
        _freeText = AddText("FREE", 4, Colours.BLUE, new(3, 2)).Named("FreeText").At(0.1f, -0.1f, -0.1f);
        return this.Scaled(0.7f).At(OnX, 3.1f - (ScreenHeight / 2), -0.5f);
    }

    public void TurnOn() => Object.MoveXTo(OnX, SlideSeconds);

    public void TurnOff() => Object.MoveXTo(OffX, SlideSeconds);

    public void Update()
    {
        _alpha += Stage.DeltaTime * _alphaDir * AlphaPerSecond;
        (_alpha, _alphaDir) = _alpha switch
        {
            < 0 => (0, 1),
            > 1 => (1, -1),
            _ => (_alpha, _alphaDir),
        };

        // One has gone before the other comes, as they share the middle of the screen.
        var turn = (_alpha - 0.5f) * FadeSteepness;
        _dollar?.Alpha = Math.Clamp(turn, 0, 1);
        _freeText?.Alpha = Math.Clamp(-turn, 0, 1);
    }
}
