namespace Tavrundle.Play;

// The three pictures of a sock. Each is made when first needed and then only given other sprites, so a fade under way carries on.
internal sealed partial class SockView
{
    private const float SOCK_HIGHLIGHT_SCALE = 0.95f;

    // Any larger, and the star covers the foot of the wildcard's tag.
    private const float StarScale = 0.62f;

    private static readonly Vector3 StarPosition = new(0.3f, -0.6f, -0.1f);
    private static readonly Vector3 HighlightPosition = new(0, 0, 0.5f);

    private SpriteRenderer? _sockSprite;
    private SpriteRenderer? _roundStarSprite;
    private SpriteRenderer? _highlightSprite;

    /// <summary>Draws the model's sock, untinted and without its outline. A sock with nothing to show is switched off.</summary>
    public void UpdateImages()
    {
        var sprite = _sockModel.GetSockType()?.GetSpriteForSock(_showGhost);
        Object.IsActive = sprite is not null;
        if (sprite is not null)
        {
            ShowSock(sprite);
            ShowExtra(ref _roundStarSprite, "star", RoundStar(), StarPosition, StarScale);
            ToggleHighlight(false);
        }
    }

    public void ToggleHighlight(bool show)
    {
        var outline = show && !IsEmpty() ? Sprites.SockHighlight[SockDefinitions.GetSockShape(GetSockType().PictureKey) - 1] : null;
        ShowExtra(ref _highlightSprite, "SockHighlight", outline, HighlightPosition, SOCK_HIGHLIGHT_SCALE);
    }

    /// <param name="available">True gives the ordinary look, false the grey one.</param>
    public void SetGreyedOut(bool available) => _sockSprite?.Color = available ? Colours.WHITE : Colours.GREY;

    /// <summary>As drawn, in world units.</summary>
    public float GetHeight() => _sockSprite?.Bounds.Size.Y ?? 0;

    private void ShowSock(Sprite sprite)
    {
        if (_sockSprite is null)
        {
            var picture = CreateChildFromSprite("sock", sprite, _clickable, _onSockClick);
            picture.Get<ViewBase>().CascadeMouseEvents(_cascadeTargetLocal, this);
            _sockSprite = picture.Get<SpriteRenderer>();
        }

        _sockSprite.Sprite = sprite;
        _sockSprite.Object.Find<BoxCollider>()?.Size = sprite.Size;
        if (_sockSprite.Color == Colours.GREY)
        {
            SetGreyedOut(available: true);
        }
    }

    // The star and the outline take no presses, which would never reach the sock's click action or its list.
    private void ShowExtra(ref SpriteRenderer? extra, string name, Sprite? sprite, Vector3 position, float scale)
    {
        if (extra is null && sprite is not null)
        {
            extra = Object.AddChild(name, position).Add(new SpriteRenderer(sprite) { Alpha = _sockSprite?.Alpha ?? 1 });
            extra.Object.SetScale(scale);
        }

        extra?.Sprite = sprite;
    }

    /// <summary>Socks of the first round and of events have no star; the wildcard has that of the player's round.</summary>
    private Sprite? RoundStar()
    {
        var round = GetSockTypeKey() switch
        {
            SockDefinitions.WILDCARD_KEY => GameStateModel.Instance.IsGameStateAvailable() ? GameState.Round : 1,
            var key when SockDefinitions.IsEventSock(key) => 1,
            _ => _sockModel.GetRound(),
        };
        return round > 1 ? Sprites.Stars[round - 1] : null;
    }
}
