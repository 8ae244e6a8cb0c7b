using System.Globalization;
using Nakama;

namespace Tavrundle.Friends;

/// <summary>One thing that the server has told. Each kind reads its own values, and takes a missing one as 0 or null.</summary>
internal abstract class InboxItem
{
    private const string NoSubject = "-";

    private string? _createTime;

    /// <summary>The values are the server's notification codes.</summary>
    public enum InboxItemType
    {
        TeamApplication = -5,
        TeamAccepted = -4,
        Null = 0,
        FriendBinChange = 1,
        FriendTookSock = 2,
        GiftFromFriend = 3,
        GiftUpdated = 4,
        GiftTaken = 5,
        NewFriend = 6,
        Bonus = 7,
        FSM = 8,
        Online = 10,
        NewSession = 11,
        Referral = 12,
        TourneyPrize = 13,
    }

    public virtual InboxItemType ItemType { get; protected set; }

    public string ItemId { get; protected set; } = "";

    public string SenderId { get; protected set; } = "";

    /// <summary>A text for the player; empty for none.</summary>
    public string Subject { get; private set; } = "";

    /// <summary>The server keeps the notification until it is deleted.</summary>
    public bool Persistent { get; private set; }

    /// <summary>In seconds since 1970; 0 when the server's text is no date.</summary>
    public int CreateTime =>
        DateTimeOffset.TryParse(_createTime, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? int.CreateSaturating(time.ToUnixTimeSeconds())
            : 0;

    /// <summary>Handling it pays the player, and the server must be told so.</summary>
    public bool IsReward => ItemType is InboxItemType.Bonus or InboxItemType.FSM or InboxItemType.Referral or InboxItemType.TourneyPrize;

    /// <summary>
    /// The reward was paid but its report did not get through, so the next sign-in takes it back. The server must keep the notification,
    /// which then pays it again.
    /// </summary>
    public bool IsStillOwed { get; set; }

    protected Json Content { get; private set; }

    public static InboxItem From(IApiNotification notification)
    {
        var item = OfKind((InboxItemType)notification.Code);
        if (item is InboxItemIgnore)
        {
            Logger.Log($"Ignore inbox item: {notification.Code}");
        }

        item.Init(notification);
        return item;
    }

    /// <summary>Voids the item: it is still handed out and deleted, but has no effect.</summary>
    public void Nullify()
    {
        Logger.Log("Inbox Item nullify");
        ItemType = InboxItemType.Null;
    }

    public string DebugStr() => $"{GetType().Name} {ItemType} {ItemId} {_createTime} {Persistent}";

    private static InboxItem OfKind(InboxItemType type) => type switch
    {
        InboxItemType.TeamApplication => new InboxItemTeamApplication(),
        InboxItemType.TeamAccepted => new InboxItemTeamAcceptance(),
        InboxItemType.FriendBinChange => new InboxItemFriendBinChange(),
        InboxItemType.FriendTookSock => new InboxItemSockTaken(),
        InboxItemType.GiftFromFriend => new InboxItemGift(),
        InboxItemType.GiftUpdated => new InboxItemGiftUpdated(),
        InboxItemType.GiftTaken => new InboxItemGiftTaken(),
        InboxItemType.NewFriend => new InboxItemNewFriend(),
        InboxItemType.Bonus => new InboxItemBonus(),
        InboxItemType.FSM => new InboxItemFSM(),
        InboxItemType.Online => new InboxItemOnline(),
        InboxItemType.NewSession => new InboxItemNewSession(),
        InboxItemType.Referral => new InboxItemReferral(),
        InboxItemType.TourneyPrize => new InboxItemTourneyPrize(),
        _ => new InboxItemIgnore(),
    };

    private void Init(IApiNotification notification)
    {
        ItemId = notification.Id ?? "";
        ItemType = (InboxItemType)notification.Code;
        SenderId = notification.SenderId ?? "";
        Persistent = notification.Persistent;
        Subject = notification.Subject is null or NoSubject ? "" : notification.Subject;
        _createTime = notification.CreateTime;
        Content = Json.Parse(notification.Content);
    }
}
