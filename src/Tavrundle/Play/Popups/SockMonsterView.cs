namespace Tavrundle.Play;

/// <summary>The sock monster, who climbs up from behind the fence once a day and bobs about until he is tapped.</summary>
internal sealed class SockMonsterView : ViewBase
{
    private const float ClimbSeconds = 1;
    private const float BobHeight = 0.3f;
    private const float BobSeconds = 1.4f;

    private SceneObject _sockMonster = null!;
    private bool _shown;

    public Vector3 Pos => _sockMonster.Position;

    private static float OffScreenYPos => -2 - (ScreenHeight / 2);

    private static float OnScreenYPos => 3 - (ScreenHeight / 2);

    public SockMonsterView Create()
    {
        _sockMonster = CreateChildFromSprite("SockMonsterImage", Sprites.SockMonster, clickable: true)
            .Scaled(0.5f)
            .At(-0.75f, OffScreenYPos, 0);
        return this;
    }

    public void Show()
    {
        if (!_shown)
        {
            _shown = true;
            // Up to its place on the screen, while the whole view starts to bob from wherever the last bob stopped.
            _sockMonster.MoveYTo(OnScreenYPos, ClimbSeconds, Ease.Linear);
            Object.MoveYTo(BobHeight, BobSeconds, Ease.QuadInOut).PingPong();
        }
    }

    public void Hide()
    {
        if (_shown)
        {
            _shown = false;
            Object.StopTweens();
            _sockMonster.MoveYTo(OffScreenYPos, ClimbSeconds, Ease.Linear);
        }
    }
}
