namespace Tavrundle.Friends;

/// <summary>What the friends page tells of a sock besides its name. A line that does not apply is empty.</summary>
internal readonly record struct SockFacts(string Level, string Pairs, string Set)
{
    public static SockFacts Of(SockType sock)
    {
        var pairs = GameStateModel.Instance.GameState.GetNumPairsByKey(sock.Key, ConfigModel.Instance.CurrentEvent);
        return new(
            sock.IsEventSock || sock.IsWildcard ? "" : Levels.ShortLevelName(sock.Level),
            $"{LocaleService.Translate("MENU_PAIRS")}: {pairs}",
            sock.SetCaption);
    }
}
