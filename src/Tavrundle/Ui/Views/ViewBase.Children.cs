using System.Diagnostics.CodeAnalysis;

namespace Tavrundle.Ui;

// Empty children, typed children, buttons and quads are born at the world origin and at world scale 1, wherever their parent stands:
// place them with At. Sprites and texts are born exactly on their parent.
internal partial class ViewBase
{
    /// <summary>A child with a plain view.</summary>
    public SceneObject CreateChild(string name, Action<ViewBase>? onClick = null) =>
        Adopt(name).Add(new ViewBase { OnClick = onClick }).Object;

    /// <summary>A child whose one component is a new <typeparamref name="T"/>.</summary>
    public T CreateChild<T>(string name) where T : Component, new() => Adopt(name).Add<T>();

    /// <summary>A child that shows the sprite; nothing is made without one.</summary>
    [return: NotNullIfNotNull(nameof(sprite))]
    public SceneObject? CreateChildFromSprite(string name, Sprite? sprite, bool clickable = false, Action<ViewBase>? onClick = null)
    {
        if (sprite is null)
        {
            return null;
        }

        var child = Object.AddChild(name);
        child.Add(new ViewBase { OnClick = onClick });
        child.Add(new SpriteRenderer(sprite));
        if (clickable)
        {
            child.Add(new BoxCollider(sprite.Size));
        }

        return child;
    }

    /// <summary>A child that shows the sprite, and takes taps when there is something for them to do.</summary>
    public SpriteRenderer AddSprite(string name, Sprite sprite, Action<ViewBase>? onClick = null) =>
        CreateChildFromSprite(name, sprite, clickable: onClick is not null, onClick).Get<SpriteRenderer>();

    /// <summary>A flat rectangle with a plain view. Its size is its object's scale.</summary>
    public SceneObject CreateQuad(float width, float height, Material material, string name = "Quad")
    {
        var quad = CreateChild(name);
        quad.WorldScale = new Vector3(width, height, 1);
        quad.Add(new Quad(material));
        return quad;
    }

    /// <summary>
    /// A text in a box centred on its object. It is shown as it stands, so that no player's words can start mark-up; see
    /// <see cref="TextExtensions.WithMarkup"/> and <see cref="TextExtensions.Fitted"/>.
    /// </summary>
    public TextLabel AddText(
        string? text,
        float fontSize,
        Color colour,
        Vector2 box,
        TextAlignment alignment = TextAlignment.Centre,
        FontMode fontMode = FontMode.Masked,
        bool wordWrap = false)
    {
        var label = AddComicSansTextComponent(fontSize, colour, box, alignment, fontMode, wordWrap);
        label.Text = text ?? "";
        return label;
    }

    /// <summary>An empty text; <see cref="AddText"/> makes and fills one.</summary>
    public TextLabel AddComicSansTextComponent(
        float fontSize, Color fontColor, Vector2 size, TextAlignment alignment, FontMode fontMode, bool wordWrap) =>
        Object.AddChild("ComicSansText").Add(new TextLabel
        {
            Color = fontColor,
            IsMasked = fontMode == FontMode.Masked,
            Style = new TextStyle
            {
                FontSize = fontSize,
                Box = size,
                Alignment = alignment,
                WordWrap = wordWrap,
                Literal = true,
                Outline = fontMode == FontMode.Outline ? Colours.OutlineFor(fontColor) : null,
            },
        });

    /// <summary>A picture button. It shrinks while pressed, unless it has a picture for that.</summary>
    public CustomButton AddButton(string name, Sprite image, Action<CustomButton> onClick, Sprite? pressedImage = null) =>
        CreateChild<CustomButton>(name).Init(image, pressedImage).RegisterOnClickCallback(onClick);

    /// <summary>A blue frame button.</summary>
    public CustomButton AddButton(string name, float width, float height, Action<CustomButton> onClick) =>
        CreateChild<CustomButton>(name).Init(width, height).RegisterOnClickCallback(onClick);

    /// <summary>The face of a card: a tool-tip frame that keeps taps from whatever lies behind it.</summary>
    public NineSlice AddCardFace(string name, float width, float height) =>
        CreateChild<NineSlice>(name).MakeClickable().InitToolTip(width, height).At(0, 0, 0);

    /// <summary>The direct child of that name, which must exist. <see cref="SceneObject.FindChild"/> asks without insisting.</summary>
    public SceneObject GetChildObject(string name) =>
        Object.FindChild(name) ?? throw new InvalidOperationException($"\"{Object}\" has no child \"{name}\".");

    public TextLabel GetChildText(string name) => GetChildObject(name).Get<TextLabel>();

    /// <summary>The first component of that type, at any depth and active or not, whose object has that name.</summary>
    public T? GetChildComponentByName<T>(string name) where T : Component =>
        Object.FindAll<T>().FirstOrDefault(it => it.Object.Name == name);

    public void DestroyChildren() => Object.DestroyChildren();

    private SceneObject Adopt(string name)
    {
        var child = Object.AddChild(name);
        (child.Position, child.Rotation, child.WorldScale) = (Vector3.Zero, 0, Vector3.One);
        return child;
    }
}
