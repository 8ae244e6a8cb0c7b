namespace Tavrundle.State;

/// <summary>A sock that a friend has sent and that is still to be taken.</summary>
internal sealed class ReceivedSock : FriendRecord
{
    private readonly GameVarInt _sock = new("s");

    public ReceivedSock(string id = "") : base(id) => Push(_sock);

    /// <summary>The sock's key; 0 when there is no gift.</summary>
    public int Sock { get => _sock.Value; set => _sock.Value = value; }

    public override void Clear()
    {
        base.Clear();
        Sock = SockDefinitions.NO_SOCK;
    }
}
