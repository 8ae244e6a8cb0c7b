/*
 * Makes one purposeful move from what can be pressed now: a button that moves things on, a way out
 * of an open page, a match on the line, the machine, or a sock dragged to the postbox or a bin.
 * The branches are tried in that order and the first that applies wins. Match looks up the sock
 * kinds inside the game and gives the socks to tap, or null when the line offers nothing.
 */
namespace Tavrundle.Tests.Journeys;

// Chance alone would make few pairs and hardly a set or a gift, so for stretches the monkey half knows how to play.
internal sealed partial class Monkey
{
    private const int SocksInSet = 4;

    private static readonly string[] Progress =
        ["DialogConfirmButton", "ToolTipConfirmAcceptButton", "FriendsListItemSendButton", ObjectNames.FriendBinSock, ObjectNames.Gift];

    /// <summary>
    /// Act flips this about once in 80 inputs, and while it is set two moves in three come to Play.
    /// </summary>
    private bool _isPlayful;

    private void Play()
    {
        var targets = Targets();
        var socks = targets.FindAll(target => target.IsNamed(ObjectNames.LineSock));
        // One time in four a waiting button is passed over, so that the branches below also run
        // while it is on screen.
        if (Named(Progress) is { } step && !OneIn(4))
        {
            Tap(step);
        }
        else if (socks.Count == 0 || OpenPages().Count > 0)
        {
            Tap(Named(WaysOut) ?? Named(ObjectNames.WashingMachine) ?? Aim());
        }
        else if (Match(socks) is { } match)
        {
            match.ForEach(sock => Tap(sock.Point));
        }
        else if (_game.Do(() => _game.State.HasAFreePeg))
        {
            Tap(Named(OneIn(3) ? "FriendsBinsButton" : ObjectNames.WashingMachine) ?? Aim());
        }
        else
        {
            Drag(Pick(socks).Point, Named(OneIn(2) ? ObjectNames.Postbox : $"{ObjectNames.Bin}/") ?? Aim());
        }

        Vector2? Named(params string[] names) =>
            targets.FindAll(target => names.Any(target.IsNamed)) is { Count: > 0 } found ? Pick(found).Point : null;
    }

    private List<Target>? Match(List<Target> socks) => _game.Do(() =>
    {
        var kinds = socks.GroupBy(sock => sock.Object.FindAbove<SockView>()!.GetSockTypeKey()).ToList();
        // The kinds are already distinct by key, so two socks of one kind count once towards the
        // four.
        var set = kinds.GroupBy(kind => SockTypes.Instance.ByKey(kind.Key)?.SockSet).FirstOrDefault(it => it.Count() == SocksInSet);
        var wildcard = kinds.Find(kind => kind.Key == SockDefinitions.WILDCARD_KEY)?.Take(1).Append(Pick(socks));
        return (set?.Select(kind => kind.First()) ?? kinds.Find(kind => kind.Count() > 1)?.Take(2) ?? wildcard)?.ToList();
    });
}
