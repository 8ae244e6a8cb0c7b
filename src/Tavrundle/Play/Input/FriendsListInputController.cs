/*
 * Turns a press and a release close to it into one action on a friend's bin sock or on the list's
 * header. The press only notes where it began and is left for the layers behind. The release
 * measures the distance, forgets the press and, if it was a tap, acts by the target's name.
 */
namespace Tavrundle.Play;

/// <summary>Taps in the list of friends' bins. They count on the release, as a press may be the start of scrolling.</summary>
internal sealed class FriendsListInputController : InputControllerBase
{
    private const float TapLimitPixels = 50;

    private Vector2? _mouseDownPos;

    public override void CancelPress() => _mouseDownPos = null;

    protected override bool OnInitialClick(SceneObject target)
    {
        _mouseDownPos = Pointer.Position;
        return false;
    }

    protected override bool OnEndClick(SceneObject? target)
    {
        // Without a remembered press there is no tap. A distance of 49 pixels still counts as one,
        // 50 does not. This has to be worked out before CancelPress clears the position.
        var isTap = _mouseDownPos is { } pressed && Vector2.Distance(pressed, Pointer.Position) < TapLimitPixels;
        CancelPress();
        return isTap && target.Alive() is { } tapped && OnTap(tapped);
    }

    private static bool OnTap(SceneObject target)
    {
        switch (target.Name)
        {
            case ObjectNames.FriendBinSock:
                var list = GameSceneController.Instance.FriendsList?.ListView;
                list?.OnFriendBinSockClicked(target.Parent!.Get<ListFriendsItem>(), target.Get<SockView>());
                // The tap is taken even when there is no list to tell.
                return true;
            case ObjectNames.HeaderStar:
                HeaderOf(target).OnStarTriggered();
                return true;
            case ObjectNames.HeaderBin:
                HeaderOf(target).OnBinTriggered();
                return true;
            case ObjectNames.HeaderBinSock:
                HeaderOf(target).OnSockClicked(target.Get<SockView>());
                return true;
            default:
                return false;
        }
    }

    private static ListBinFriendsHeader HeaderOf(SceneObject target) => target.Parent!.Get<ListBinFriendsHeader>();
}
