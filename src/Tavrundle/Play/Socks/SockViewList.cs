using System.Collections;

namespace Tavrundle.Play;

/// <summary>On-screen socks in order. The list does not own them: a view lives on when it leaves the list.</summary>
internal sealed class SockViewList(params IEnumerable<SockView> socks) : IEnumerable<SockView>
{
    private List<SockView> _sockList = [.. socks];

    public int Length => _sockList.Count;

    public int NumSelected => _sockList.Count(sock => sock.GetSockModel().IsSelected);

    public void Push(SockView sock) => _sockList.Add(sock);

    public void Remove(SockView sock) => _sockList.Remove(sock);

    public SockView SockByIndex(int index) => _sockList[index];

    public SockView? Find(Predicate<SockView> match) => _sockList.Find(match);

    /// <summary>Takes every sock off its peg.</summary>
    public void Clear()
    {
        _sockList.ForEach(sock => sock.GetSockModel().SetPegIndex(SockDefinitions.NO_PEG));

        // A new list, as the line may be rebuilt while someone is walking the old one.
        _sockList = [];
    }

    public void Throb() => _sockList.ForEach(sock => sock.Throb());

    /// <summary>The views' own models, not copies.</summary>
    public SockModelList GetSockModelList() => new(_sockList.Select(sock => sock.GetSockModel()));

    /// <summary>Turns the wildcard of a pair into its partner, on screen too.</summary>
    public void ConvertWildCard()
    {
        if (GetSockModelList().ConvertWildCard())
        {
            _sockList.ForEach(sock => sock.UpdateImages());
        }
    }

    public IEnumerator<SockView> GetEnumerator() => _sockList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
