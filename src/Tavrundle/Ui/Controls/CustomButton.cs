namespace Tavrundle.Ui;

/// <summary>A button made of a picture or of a blue frame. Every release after a press on it is a click, however far away.</summary>
internal partial class CustomButton : ViewBase
{
    private const float PressedScale = 0.8f;
    private const float RestoreSeconds = 0.5f;

    private readonly CallbackList<Action<CustomButton>> _onClick = new();

    // Swaps pictures or frames; a button without it shrinks instead.
    private Action<bool>? _showPressed;
    private Vector3? _normalScale;
    private StageTimer? _restore;
    private bool _isToggle;
    private bool _wasPressed;

    /// <summary>Switched off, presses and releases do nothing.</summary>
    public bool Clickable { get; set; } = true;

    /// <summary>The look alone.</summary>
    public bool Pressed
    {
        get;
        set
        {
            field = value;
            if (_showPressed is not null)
            {
                _showPressed(value);
            }
            else if (value || _normalScale is not null)
            {
                _normalScale ??= Object.LocalScale;
                Object.LocalScale = _normalScale.Value * (value ? PressedScale : 1);
            }
        }
    }

    public CustomButton Init(Sprite buttonUpImage, Sprite? buttonDownImage = null, TextMode mode = TextMode.Masked)
    {
        var picture = Object.Add(new SpriteRenderer(buttonUpImage));
        if (buttonDownImage is not null)
        {
            _showPressed = pressed => picture.Sprite = pressed ? buttonDownImage : buttonUpImage;
        }

        Object.Add(new BoxCollider(buttonUpImage.Size));
        MakeText(this, mode, RoomOnPicture(buttonUpImage.Size));
        return this;
    }

    public CustomButton Init(float width, float height, TextMode mode = TextMode.Masked)
    {
        var up = Frame(Sprites.BlueNineSliceCorner, Sprites.BlueNineSliceEdge, Sprites.BlueNineSliceCentre);
        var down = Frame(Sprites.PaleBlueNineSliceCorner, Sprites.PaleBlueNineSliceEdge, Sprites.PaleBlueNineSliceCentre);
        _showPressed = pressed =>
        {
            (up.IsVisible, down.IsVisible) = (!pressed, pressed);

            // The pressed frame is too pale for white letters.
            SetButtonTextColour(pressed ? Colours.INK : Colours.WHITE);
        };
        Object.Add(new BoxCollider(new Vector2(width, height)));

        // Between the rounded ends, where the frame's sides run straight.
        MakeText(this, mode, new Vector2(width - (2 * up.Border.X), height));
        return SetButtonUp();

        NineSlice Frame(Sprite corner, Sprite edge, Sprite centre) =>
            Object.Add<NineSlice>().Init(corner, edge, centre, width, height);
    }

    /// <summary>Adds a picture that takes turns with the button's own, fading from one to the other.</summary>
    public CustomButton AddSecondImage(Sprite secondImage)
    {
        var second = CreateChildFromSprite("SecondImage", secondImage, clickable: true, _ => DoOnClick())!.Get<ViewBase>();
        MakeText(second, TextMode.UnMasked, RoomOnPicture(secondImage.Size));
        Object.Add(new CrossFade(this, second));
        return this;
    }

    /// <summary>Sets the scale that the button has when it is not pressed.</summary>
    public CustomButton SetScale(Vector3 scale)
    {
        _normalScale = Object.LocalScale = scale;
        return this;
    }

    /// <inheritdoc cref="SetScale"/>
    public CustomButton Scaled(float scale) => Scaled(scale, scale);

    /// <inheritdoc cref="SetScale"/>
    public CustomButton Scaled(float x, float y) => SetScale(new Vector3(x, y, 1));

    public CustomButton SetButtonDown()
    {
        Pressed = true;
        return this;
    }

    public CustomButton SetButtonUp()
    {
        Pressed = false;
        return this;
    }

    /// <summary>A toggle, such as a tab, looks pressed until <see cref="SetButtonUp"/>.</summary>
    public CustomButton SetToggle(bool toggle)
    {
        _isToggle = toggle;
        return this;
    }

    /// <summary>Hides the picture and the caption, and takes no more clicks.</summary>
    public void Hide() => SetShown(false);

    public void Show() => SetShown(true);

    public CustomButton RegisterOnClickCallback(Action<CustomButton> callback)
    {
        _onClick.Register(callback);
        return this;
    }

    public CustomButton UnregisterOnClickCallback(Action<CustomButton> callback)
    {
        _onClick.Unregister(callback);
        return this;
    }

    public void DoOnClick() => _onClick.Raise(this);

    public override void OnPointer(PointerEvent pointerEvent)
    {
        base.OnPointer(pointerEvent);
        if (Clickable && pointerEvent == PointerEvent.Pressed)
        {
            OnPressed();
        }
        else if (Clickable && pointerEvent == PointerEvent.Released)
        {
            OnReleased();
        }
        else if (Clickable && pointerEvent == PointerEvent.Cancelled)
        {
            // No click follows, so a tab must not be left looking chosen.
            Pressed = _isToggle && _wasPressed;
        }
    }

    private void SetShown(bool shown)
    {
        EachText(text => text.IsVisible = shown);
        Object.Find<SpriteRenderer>()?.IsVisible = shown;
        Clickable = shown;
    }

    private void OnPressed()
    {
        (_wasPressed, Pressed) = (Pressed, true);
        Sounds.PlayButtonClick();
        _restore?.Cancel();
        _restore = _isToggle ? null : After(RestoreSeconds, () => Pressed = false);
    }

    private void OnReleased()
    {
        _restore?.Cancel();
        if (!_isToggle)
        {
            Pressed = false;
        }

        if (_onClick.IsEmpty)
        {
            Logger.Log("CustomButton.OnMouseUp error: onClick action has not been registered");
        }

        DoOnClick();
    }
}
