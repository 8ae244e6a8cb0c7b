using System.Collections;

namespace Tavrundle.Rules;

/// <summary>Socks in order: a pair, a set or a load from the washing machine.</summary>
internal sealed class SockModelList(params IEnumerable<SockModel> socks) : IEnumerable<SockModel>
{
    private readonly List<SockModel> _sockList = [.. socks];

    public int Length => _sockList.Count;

    public bool WildCardPresent => IsSockTypeInList(SockDefinitions.WILDCARD_KEY);

    public void Push(SockModel sock) => _sockList.Add(sock);

    public void Remove(SockModel sock) => _sockList.Remove(sock);

    public void Clear() => _sockList.Clear();

    public SockModel SockByIndex(int index) => _sockList[index];

    public IReadOnlyList<SockModel> GetList() => _sockList;

    public bool IsSockTypeInList(int sockKey) => _sockList.Exists(sock => sock.GetSockTypeKey() == sockKey);

    /// <summary>Turns the wildcard of a pair into its partner. False when this is not a pair with a wildcard.</summary>
    public bool ConvertWildCard()
    {
        if (_sockList is not [var first, var second] || !WildCardPresent)
        {
            return false;
        }

        var (wildcard, partner) = first.IsWildcard ? (first, second) : (second, first);
        wildcard.SetSockTypeKey(partner.GetSockTypeKey());
        return true;
    }

    public IEnumerator<SockModel> GetEnumerator() => _sockList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Concat(_sockList);
}
