namespace Tavrundle.Ui;

/// <summary>
/// A frame of any size: four corners, four stretched edges and a stretched centre. Build it while its object stands at the world
/// origin, as a new child does, and move it afterwards: it is drawn around the origin.
/// </summary>
internal sealed class NineSlice : ViewBase
{
    private readonly List<SpriteRenderer> _pieces = [];
    private bool _clickable;
    private Action<ViewBase>? _onPieceClick;

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>How far each corner reaches in from the frame's sides: its rounded end. Set when the frame is built.</summary>
    public Vector2 Border { get; private set; }

    /// <summary>Shows or hides the pieces; the object stays active.</summary>
    public bool IsVisible
    {
        set => _pieces.ForEach(piece => piece.IsVisible = value);
    }

    /// <summary>Tints the pieces.</summary>
    public Color Colour
    {
        set => _pieces.ForEach(piece => piece.Color = value);
    }

    /// <summary>Call before <c>Init</c>. The frame then keeps taps from what lies behind it, and reports the tapped piece.</summary>
    public NineSlice MakeClickable(Action<ViewBase>? onClick = null)
    {
        (_clickable, _onPieceClick) = (true, onClick);
        return this;
    }

    /// <summary>The frame of menus and dialogs.</summary>
    public NineSlice Init(float width, float height, float edgeScale = 1) =>
        Init(Sprites.MenuCorner, Sprites.MenuEdge, Sprites.MenuCentre, width, height, edgeScale);

    /// <summary>A menu frame with square corners that fills the screen.</summary>
    public NineSlice InitSquared() => Init(Sprites.MenuCornerSquare, Sprites.MenuEdge, Sprites.MenuCentre, ScreenWidth, ScreenHeight);

    /// <summary>The frame of cards and tiles.</summary>
    public NineSlice InitToolTip(float width, float height, float edgeScale = 1) =>
        Init(Sprites.ToolTipCorner, Sprites.ToolTipEdge, Sprites.ToolTipCentre, width, height, edgeScale);

    /// <param name="corner">Drawn as the top left one. All three tiles are squares of one size.</param>
    /// <param name="edge">Drawn as the top one.</param>
    /// <param name="edgeScale">
    /// Scales the corners and the thickness of the edges. A frame too small for two corners side by side gets smaller ones, which
    /// meet: larger ones would overlap, and the edges between them would turn inside out and stand out beyond the rounded ends.
    /// </param>
    public NineSlice Init(Sprite corner, Sprite edge, Sprite centre, float width, float height, float edgeScale = 1) =>
        Init(corner, corner, corner, corner, edge, centre, width, height, edgeScale);

    /// <summary>A frame whose corners differ. Each is still drawn as the top left one, and turned into place.</summary>
    public NineSlice Init(
        Sprite cornerTL,
        Sprite cornerTR,
        Sprite cornerBR,
        Sprite cornerBL,
        Sprite edge,
        Sprite centre,
        float width,
        float height,
        float edgeScale = 1)
    {
        (Width, Height) = (width, height);
        var background = Object.AddChild("backgroundNineSlice").Add<ViewBase>();
        var size = new Vector2(width, height);
        edgeScale = Math.Min(edgeScale, Math.Min(width / cornerTL.Size.X, height / cornerTL.Size.Y) / 2);
        var border = Border = cornerTL.Size * edgeScale;
        var rim = (size - border) / 2;
        var stretch = (size - (2 * border)) / cornerTL.Size;

        Piece("Corner", cornerTL, -rim.X, rim.Y).Scaled(edgeScale);
        Piece("Corner", cornerTR, rim.X, rim.Y).Scaled(edgeScale).Rotated(-90);
        Piece("Corner", cornerBR, rim.X, -rim.Y).Scaled(edgeScale).Rotated(180);
        Piece("Corner", cornerBL, -rim.X, -rim.Y).Scaled(edgeScale).Rotated(90);
        Piece("Edge", edge, 0, rim.Y).Scaled(stretch.X, edgeScale);
        Piece("Edge", edge, 0, -rim.Y).Scaled(stretch.X, edgeScale).Rotated(180);
        Piece("Edge", edge, rim.X, 0).Scaled(stretch.Y, edgeScale).Rotated(-90);
        Piece("Edge", edge, -rim.X, 0).Scaled(stretch.Y, edgeScale).Rotated(90);
        Piece("Centre", centre).Scaled(stretch.X, stretch.Y);
        return this;

        // The edges and corners are placed in the world, around its origin, where a new child is born.
        SceneObject Piece(string name, Sprite sprite, float? worldX = null, float worldY = 0)
        {
            var piece = background.CreateChildFromSprite(name, sprite, _clickable, _onPieceClick);
            if (worldX is { } x)
            {
                piece.Position = new Vector3(x, worldY, 0);
            }

            piece.Find<BoxCollider>()?.BlocksQuads = true;
            _pieces.Add(piece.Get<SpriteRenderer>());
            return piece;
        }
    }

    /// <summary>Sets the local position, moved as far as it takes to keep the frame on screen under a centred parent.</summary>
    public NineSlice SetPosition(Vector3 pos)
    {
        var room = new Vector2(ScreenWidth - Width, ScreenHeight - Height) / 2;
        return this.At(new Vector3(Vector2.Min(Vector2.Max(pos.AsVector2(), -room), room), pos.Z));
    }
}
