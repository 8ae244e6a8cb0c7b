/*
 * Gives derived records a shared time and friend identity, stored as fields of the base vector.
 */
namespace Tavrundle.State;

/// <summary>What a gift and a wish have in common: a time and a friend.</summary>
internal abstract class FriendRecord : GameVarVector
{
    private readonly GameVarInt _time = new("t");
    private readonly GameVarString _friendFbId = new("f");
    private readonly GameVarString _friendId = new("id");
    private readonly GameVarString _friendName = new("fn", encode: false);

    /// <summary>
    /// Runs before a derived constructor's body, so these four fields are pushed ahead of the
    /// derived ones.
    /// </summary>
    protected FriendRecord(string id) : base(id) => Push(_time, _friendFbId, _friendId, _friendName);

    public int Time { get => _time.Value; set => _time.Value = value; }

    public string? FriendFbId { get => _friendFbId.Value; set => _friendFbId.Value = value; }

    public string? FriendId { get => _friendId.Value; set => _friendId.Value = value; }

    /// <summary>
    /// A stored null reads as empty text, whereas the two ids can return null.
    /// </summary>
    public string FriendName { get => _friendName.Value ?? ""; set => _friendName.Value = value; }

    /// <summary>
    /// An override must call this too, or the time and friend stay set.
    /// </summary>
    public virtual void Clear()
    {
        Time = 0;
        FriendFbId = FriendId = FriendName = "";
    }
}
