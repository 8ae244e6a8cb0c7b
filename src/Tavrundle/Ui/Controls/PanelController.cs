namespace Tavrundle.Ui;

/// <summary>A counter: a pill with a number on it and a picture at its left end. It builds itself when it is created.</summary>
internal sealed class PanelController : ViewBase
{
    private const float TextBoxWidth = 2;
    private const float BackgroundHeight = 0.5f;

    private SpriteRenderer _image = null!;
    private SpriteRenderer _background = null!;
    private TextLabel _text = null!;
    private TextLabel _text2 = null!;

    /// <summary>The text on the pill.</summary>
    public string? Text { get => _text.Text; set => _text.ShowOrHide(value); }

    /// <summary>The small text on the picture.</summary>
    public string? Text2 { get => _text2.Text; set => _text2.ShowOrHide(value); }

    public Sprite? ImageSprite { get => _image.Sprite; set => _image.Sprite = value; }

    public float BackgroundWidth
    {
        set
        {
            _background.Scaled(value, BackgroundHeight);
            _text.RightMargin = TextBoxWidth - value;
        }
    }

    public float TextX { set => _text.At(_text.Object.LocalPosition with { X = value }); }

    public float ImageScale { set => _image.Scaled(value); }

    public Vector3 ImagePosition
    {
        set
        {
            _image.At(value);
            _text2.At(value with { Z = value.Z - 1 });
        }
    }

    /// <summary>Sets the whole look at once.</summary>
    public PanelController Dress(Sprite image, float backgroundWidth, Vector3 imagePosition, float imageScale, float textX)
    {
        (ImageSprite, BackgroundWidth, ImagePosition, ImageScale, TextX) = (image, backgroundWidth, imagePosition, imageScale, textX);
        return this;
    }

    /// <summary>Moves the small text up from the picture's middle, and scales it.</summary>
    public void PlaceText2(float lift, float scale)
    {
        _text2.Scaled(scale);
        _text2.At(_image.Object.LocalPosition + new Vector3(0, lift, -1));
    }

    /// <summary>
    /// Gives the text only the length of the pill that the picture leaves free, for numbers too long to be centred on the whole pill.
    /// </summary>
    /// <param name="afterImage">From the right edge of the picture's frame.</param>
    /// <param name="beforeEnd">From the pill's right end.</param>
    public PanelController KeepTextBesideImage(float afterImage, float beforeEnd)
    {
        var imageRight = _image.Object.LocalPosition.X + (_image.Sprite!.Size.X * _image.Object.LocalScale.X / 2);
        var pillRight = _background.Object.LocalPosition.X + (_background.Object.LocalScale.X / 2);
        var boxLeft = _text.Object.LocalPosition.X - (TextBoxWidth / 2);
        (_text.LeftMargin, _text.RightMargin) = (imageRight + afterImage - boxLeft, boxLeft + TextBoxWidth - (pillRight - beforeEnd));
        return this;
    }

    public PanelController RegisterOnClick(Action<ViewBase> onClick)
    {
        AddSprite("clickTarget", Sprites.WhiteNineSliceCentre, onClick).Scaled(2, 1).At(0.4f, 0, 0).Color = Colours.TRANSPARENT;
        return this;
    }

    protected override void OnCreated()
    {
        _background = AddSprite("PanelBackground", Sprites.PanelBackground).At(0.3f, 0, 0);
        _image = AddSprite("PanelImage", Sprites.Coins);
        _text = AddText("", 2.8f, Colours.INK, new(TextBoxWidth, BackgroundHeight)).Fitted().Named("PanelText").At(0, 0, -1).Active(false);
        _text2 = AddText("", 2.4f, Colours.INK, new(0.42f, 0.4f), fontMode: FontMode.Outline).Fitted().Named("PanelText2").Active(false);
        _text.Bold = _text2.Bold = true;
        Dress(Sprites.Coins, backgroundWidth: 1.6f, imagePosition: new(-0.6f, 0, -2), imageScale: 0.45f, textX: 0.65f);
    }
}
