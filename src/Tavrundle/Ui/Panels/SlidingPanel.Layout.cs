namespace Tavrundle.Ui;

// The frame and the three bands. A page's origin is the centre of its frame; the bands are laid out against the screen's height.
internal abstract partial class SlidingPanel
{
    public const float DEFAULT_HEADER_HEIGHT = 1.1f;
    public const float DEFAULT_FOOTER_HEIGHT = 1.28f;

    /// <summary>The width of a page's list, which leaves a margin at either side.</summary>
    protected const float ListWidth = ScreenWidth - 0.2f;

    private const float ListMargin = 0.05f;

    private Vector2 _size;
    private SceneObject? _panelBackground;
    private SceneObject? _scrollAreaBackground;

    public static float DefaultHeaderHeight => CameraExtension.Instance.TopMarginUnits + DEFAULT_HEADER_HEIGHT;

    /// <summary>The page's list. A page that makes or destroys its own sets this itself.</summary>
    public ScrollListView? ScrollListView { get; protected set; }

    /// <summary>Includes the top margin.</summary>
    protected float HeaderHeight { get; private set; }

    /// <summary>The local y of the middle of the header band.</summary>
    protected float HeaderY => (ScreenHeight - HeaderHeight) / 2;

    /// <summary>For a header whose title stays level with the close button, however much hangs below it.</summary>
    protected static Vector3 TitleBarPosition => new(0, (ScreenHeight - DefaultHeaderHeight) / 2, -1);

    /// <summary>The local y of the middle of the footer band.</summary>
    protected static float FooterY => (DEFAULT_FOOTER_HEIGHT - ScreenHeight) / 2;

    /// <summary>Between header and footer.</summary>
    protected float AvailableHeight => ScreenHeight - HeaderHeight - (FooterBackground is null ? 0 : DEFAULT_FOOTER_HEIGHT);

    /// <summary>The height of the list.</summary>
    protected float ScrollRegionHeight => AvailableHeight - (2 * ListMargin);

    /// <summary>The local y of the middle of a list that hangs directly under the header.</summary>
    protected float ScrollRegionY => ((ScreenHeight - ScrollRegionHeight) / 2) - HeaderHeight;

    /// <summary>Rounded, narrow frame; set it before <see cref="Init(float, bool)"/>.</summary>
    protected bool ThinBorder { get; set; }

    /// <summary>The header that <see cref="RemoveHeader"/> removes.</summary>
    protected SceneObject? CustomHeader { get; set; }

    protected SceneObject? FooterBackground { get; private set; }

    protected Material ScrollAreaBackgroundMaterial { get; set; } = Materials.Yellow;

    protected Material FooterBackgroundMaterial { get; set; } = Materials.Yellow;

    public float GetWidth() => _size.X > 0 ? _size.X : ScreenWidth;

    public float GetHeight() => _size.Y > 0 ? _size.Y : ScreenHeight;

    /// <summary>Zero means the screen's size. A smaller page sits in the bottom left corner.</summary>
    public SlidingPanel SetSize(Vector2 size)
    {
        _size = size;
        return this;
    }

    /// <param name="height">Without the top margin.</param>
    public SlidingPanel SetHeaderHeight(float height)
    {
        HeaderHeight = CameraExtension.Instance.TopMarginUnits + height;
        return this;
    }

    /// <summary>Makes the list that fills the scroll area, and its row source.</summary>
    /// <param name="onProviderInit">Fills the row source before the first rows are asked for.</param>
    public T CreateList<T>(Action<T>? onProviderInit = null) where T : ListItemProvider, new()
    {
        var provider = CreateChild<T>("ListProvider");
        onProviderInit?.Invoke(provider);
        ScrollListView = CreateChild<ScrollListView>("ScrollListView")
            .Init(provider, ListWidth, ScrollRegionHeight)
            .At(0, ScrollRegionY - ListMargin, -2);
        return provider;
    }

    /// <summary>Makes a header with its title, in the middle of the header band.</summary>
    protected T CreateHeader<T>(string name, string title) where T : ListHeader, new()
    {
        var header = CreateChild<T>(name);
        header.Create();
        header.SetTitle(title);
        return header.At(0, HeaderY, -1);
    }

    /// <param name="material">Becomes the <see cref="ScrollAreaBackgroundMaterial"/>.</param>
    protected void MakeScrollAreaBackground(Material? material = null)
    {
        ScrollAreaBackgroundMaterial = material ?? ScrollAreaBackgroundMaterial;
        _scrollAreaBackground?.Destroy();
        _scrollAreaBackground = CreateQuad(ScreenWidth, AvailableHeight, ScrollAreaBackgroundMaterial, "ScrollAreaBackground")
            .At(0, ((ScreenHeight - AvailableHeight) / 2) - HeaderHeight, -1);
    }

    protected virtual void MakeFooter()
    {
        FooterBackground?.Destroy();
        FooterBackground = CreateQuad(ScreenWidth, DEFAULT_FOOTER_HEIGHT, FooterBackgroundMaterial, "FooterBackground").At(0, FooterY, -1);
    }

    protected void CreateDefaultPanelBackground() =>
        MakeFrame(ThinBorder ? Sprites.MenuCorner : Sprites.MenuCornerSquare, Sprites.MenuEdge, Sprites.MenuCentre, ThinBorder ? 0.5f : 1);

    /// <summary>Changes the frame, and parks the page off screen.</summary>
    protected void UpdatePanelBackground(Sprite corner, Sprite edge, Sprite centre)
    {
        MakeFrame(corner, edge, centre, edgeScale: 1);
        Object.Position = _menuOffScreenPosition;
    }

    /// <param name="newHeaderHeight">With the top margin.</param>
    protected void UpdateScrollAreaDimensionsAfterHeaderChange(float newHeaderHeight)
    {
        HeaderHeight = newHeaderHeight;
        MakeScrollAreaBackground();
    }

    protected void RemoveHeader()
    {
        if (CustomHeader.Alive() is { } header)
        {
            header.Destroy();
            CustomHeader = null;
            UpdateScrollAreaDimensionsAfterHeaderChange(DefaultHeaderHeight);
        }
    }

    private void MakeFrame(Sprite corner, Sprite edge, Sprite centre, float edgeScale)
    {
        _panelBackground?.Destroy();
        _panelBackground = CreateChild<NineSlice>("PanelBackground")
            .MakeClickable()
            .Init(corner, edge, centre, GetWidth(), GetHeight(), edgeScale)
            .At(0, 0, 0)
            .Object;
    }
}
