namespace Tavrundle.Teams;

/// <summary>A lone sock on a line, which fades in on a page for as long as its list has no rows.</summary>
internal sealed class EmptyListPicture : ViewBase, IUpdatable
{
    // Long enough that a list which is only being fetched does not make the picture flash.
    private const float GraceSeconds = 0.3f;
    private const float FadeSeconds = 0.3f;

    private SlidingPanel _page = null!;
    private SpriteRenderer? _picture;
    private float _secondsEmpty;

    public EmptyListPicture Init(SlidingPanel page)
    {
        _page = page;
        return this;
    }

    public void Update()
    {
        _secondsEmpty = _page.ScrollListView is { ItemProvider.NumItems: > 0 } ? 0 : _secondsEmpty + Stage.DeltaTime;
        var alpha = Math.Clamp((_secondsEmpty - GraceSeconds) / FadeSeconds, 0, 1);
        if (alpha > 0)
        {
            _picture ??= AddSprite("LoneSock", Sprites.LoneSock);
        }

        _picture?.Active(alpha > 0).Alpha = alpha;
    }
}
