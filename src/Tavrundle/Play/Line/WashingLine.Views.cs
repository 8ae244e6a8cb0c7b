namespace Tavrundle.Rules;

// The socks on screen, and the pairs and sets among them.
internal sealed partial class WashingLine
{
    /// <summary>One view for each peg, empty or not, in peg order.</summary>
    public SockViewList Socks { get; } = new();

    public static bool SockListContainsSockType(SockViewList socks, SockType sockType) =>
        socks.GetSockModelList().IsSockTypeInList(sockType.Key);

    public SockViewList GetSocks() => Socks;

    public void ClearSocks() => Socks.Clear();

    public void PushSock(SockView sock) => Socks.Push(sock);

    public int GetSockCount() => Socks.Length;

    public int GetNumSelectedSocks() => Socks.NumSelected;

    public SockView? GetSelectedSock() => Socks.Find(IsSelected);

    public SockViewList GetSelectedSocks() => new(Socks.Where(IsSelected));

    public SockView? GetSockOnPeg(int pegIndex) => Socks.Find(sock => sock.GetSockModel().GetPegIndex() == pegIndex);

    public SockView? GetWildCardSock() => Socks.Find(sock => sock.GetSockModel().IsWildcard);

    public int GetWildCardPeg() => GetWildCardSock()?.GetSockModel().GetPegIndex() ?? SockDefinitions.NO_PEG;

    public bool WildCardSelected() => GetWildCardSock() is { } wildcard && IsSelected(wildcard);

    /// <summary>The selection, when it is exactly a pair.</summary>
    public SockViewList? GetSelectedPair()
    {
        var selected = GetSelectedSocks();
        return selected.GetSockModelList().GetList() is [var first, var second] && Matches.IsPair(first, second) ? selected : null;
    }

    public SockViewList? CheckForSetsOnline(bool selectedOnly) =>
        ViewsOf(Matches.FindSet((selectedOnly ? GetSelectedSocks() : Socks).GetSockModelList()));

    /// <summary>A pair that the player could make. The socks of an event that is over make none.</summary>
    public SockViewList? GetPotentialPair() => ViewsOf(Matches.FindPotentialPair(Socks.GetSockModelList().Where(CanBePaired)));

    private static bool CanBePaired(SockModel sock) =>
        !SockDefinitions.IsEventSock(sock.GetSockTypeKey()) || ConfigModel.Instance.CurrentEvent is not null;

    private static bool IsSelected(SockView sock) => sock.GetSockModel().IsSelected;

    private SockViewList? ViewsOf(SockModelList? models) =>
        models is null ? null : new(Socks.Where(sock => models.Contains(sock.GetSockModel())));
}
