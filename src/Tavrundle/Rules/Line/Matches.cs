namespace Tavrundle.Rules;

/// <summary>Which socks make a pair or a set. Socks go in and come out in line order.</summary>
internal static class Matches
{
    /// <summary>Two socks of one type, or one sock and the wildcard. Two wildcards have nothing to become.</summary>
    public static bool IsPair(SockModel first, SockModel second)
    {
        var (a, b) = (first.RequireSockType(), second.RequireSockType());
        return a.IsWildcard || b.IsWildcard ? a != b : a == b;
    }

    /// <summary>The first four different socks of one set, or null.</summary>
    public static SockModelList? FindSet(IEnumerable<SockModel> socks) =>
        socks
            .DistinctBy(sock => sock.GetSockTypeKey())
            .GroupBy(sock => sock.GetSockType()?.SockSet)
            .Where(set => set.Key is not null && set.Count() == SetDefinitions.SOCKS_PER_SET)
            .Select(set => new SockModelList(set))
            .FirstOrDefault();

    /// <summary>The first two socks of one type, or null. A hint never suggests spending the wildcard.</summary>
    public static SockModelList? FindPotentialPair(IEnumerable<SockModel> socks) =>
        socks
            .Where(sock => !sock.IsEmpty && !sock.IsWildcard)
            .GroupBy(sock => sock.GetSockType())
            .Where(alike => alike.Key is not null && alike.Count() >= 2)
            .Select(alike => new SockModelList(alike.Take(2)))
            .FirstOrDefault();
}
