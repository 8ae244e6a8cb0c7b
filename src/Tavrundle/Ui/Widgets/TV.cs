/*
 * Builds a tappable picture from two sprites and a text, and animates it. Init must run first,
 * since it makes the children that Update fades; TurnOn and TurnOff only slide the finished object
 * sideways. Update moves one alpha up and down and gives the text its complement.
 */
namespace Tavrundle.Ui;

/// <summary>The television that offers a video for sock cash. Its screen fades between the cash and the word "FREE".</summary>
internal sealed class TV : ViewBase, IUpdatable
{
    private const float OnX = -2.3f;
    private const float OffX = -4;
    private const float SlideSeconds = 0.5f;
    private const float AlphaPerSecond = 0.5f;

    private SpriteRenderer? _dollar;
    private TextLabel? _freeText;
    private float _alpha;
    private int _alphaDir = 1;

    public TV Init(Action<ViewBase> onClick)
    {
        Logger.Log("TV.Init");
        // Must precede MakeTV, which copies OnClick into the sprites; without a callback they get
        // no collider.
        OnClick = onClick;
        MakeTV();
        return this.Scaled(0.7f).At(OnX, 3.1f - (ScreenHeight / 2), -0.5f);
    }

    public void TurnOn() => Object.MoveXTo(OnX, SlideSeconds);

    public void TurnOff() => Object.MoveXTo(OffX, SlideSeconds);

    public void Update()
    {
        // At 0.5 per second a fade takes 2 seconds; an overshoot such as 1.01 is clamped to 1 and
        // turns the direction.
        _alpha += Stage.DeltaTime * _alphaDir * AlphaPerSecond;
        (_alpha, _alphaDir) = _alpha switch
        {
            < 0 => (0, 1),
            > 1 => (1, -1),
            _ => (_alpha, _alphaDir),
        };
        _dollar?.Alpha = _alpha;
        _freeText?.Alpha = 1 - _alpha;
    }

    private void MakeTV()
    {
        Logger.Log($"MakeTV {OnClick is not null}");
        AddSprite("TV", Sprites.TV, OnClick);
        _dollar = AddSprite("Dollar", Sprites.Cash, OnClick).Scaled(0.5f).At(0.1f, -0.1f, -0.11f);
        _freeText = AddText("FREE", 4, Colours.BLUE, new(3, 2)).Named("FreeText").At(0.1f, -0.1f, -0.1f);
    }
}
