using System.Globalization;
using Nakama;

namespace Tavrundle.Teams;

/// <summary>One line of the team's chat: typed by a player, posted by their game, or made by the server.</summary>
internal sealed class ChatMessage
{
    public const string NORMAL = "normal";
    public const string FSM_PAIR = "pair";
    public const string FSM_SET = "set";
    public const string ACHIEVEMENT = "achievement";
    public const string LEVELUP = "levelup";

    // The server's times carry their zone; one without would be universal all the same.
    private const DateTimeStyles UniversalTime = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <summary>The server's codes. Only the first is written by a player's game.</summary>
    public enum MessageCode
    {
        ChatMessage = 0,
        ChatUpdate = 1,
        ChatRemove = 2,
        JoinedGroup = 3,
        AddedToGroup = 4,
        LeftGroup = 5,
        KickedFromGroup = 6,
        Promoted = 7,
        Banned = 8,
        Demoted = 9,
    }

    /// <summary>The line's text, or its argument in decimal digits.</summary>
    public string? Message { get; set; }

    /// <summary>Null in a placeholder, which shows nothing.</summary>
    public string? Id { get; set; }

    /// <summary>The sender's user id.</summary>
    public string? From { get; set; }

    public string? FromName { get; set; }

    public string? MessageType { get; set; }

    public string? Username { get; set; }

    /// <summary>When the server made the line, in universal time. It is kept, but never shown.</summary>
    public DateTime When { get; set; }

    public MessageCode Code { get; set; }

    public string PlayerName => Username?.Replace('_', ' ') ?? "";

    /// <summary>Somebody has come or gone.</summary>
    public bool TeamChanged => Code is >= MessageCode.JoinedGroup and <= MessageCode.KickedFromGroup;

    public string DisplayText => string.IsNullOrEmpty(Id) ? "" : Code switch
    {
        MessageCode.ChatMessage => KindText,
        MessageCode.JoinedGroup or MessageCode.AddedToGroup => $"{PlayerName} joined the team",
        MessageCode.LeftGroup => $"{PlayerName} has left the team",
        MessageCode.KickedFromGroup => $"{PlayerName} has been evicted",
        MessageCode.Promoted => $"{PlayerName} has been promoted",
        MessageCode.Demoted => $"{PlayerName} has been demoted",
        _ => "",
    };

    /// <summary>Null unless this is a wish for a pair of socks that exist.</summary>
    public SockType? WishedSock =>
        ArgumentOf(FSM_PAIR) is { } key and not SockDefinitions.NO_SOCK ? SockTypes.Instance.ByKey(key) : null;

    /// <summary>Null unless this is a wish for a set that exists.</summary>
    public SockSet? WishedSet => ArgumentOf(FSM_SET) is { } key ? SockSets.Instance.ByKey(key) : null;

    public string FsmPairText => WishedSock is { } sock ? $"Click to gift {FromName} a pair of {sock.Desc} socks" : "";

    public string FsmSetText => WishedSet is { } set ? $"Click to gift {FromName} a {set.Desc} set" : "";

    public string LevelUpText => ArgumentOf(LEVELUP) is { } level
        ? $"{FromName} is now {(level < 1 ? "in" : "on")} {Levels.ShortLevelName(level)}"
        : "";

    private string KindText => MessageType switch
    {
        NORMAL => $"{FromName}: {Message}",
        ACHIEVEMENT => $"{FromName} earned the achievement: {Message}",
        FSM_PAIR => FsmPairText,
        FSM_SET => FsmSetText,
        LEVELUP => LevelUpText,
        _ => "",
    };

    public ChatMessage Init(IApiChannelMessage channelMessage)
    {
        (Id, From, Username) = (channelMessage.MessageId, channelMessage.SenderId, channelMessage.Username);
        Code = (MessageCode)channelMessage.Code;
        When = DateTime.TryParse(channelMessage.CreateTime, CultureInfo.InvariantCulture, UniversalTime, out var when) ? when : default;
        var content = Json.Parse(channelMessage.Content);
        (FromName, MessageType, Message) = (content["senderName"].AsText(), content["type"].AsText(), content["message"].AsText());
        return this;
    }

    private int? ArgumentOf(string kind) =>
        Code == MessageCode.ChatMessage && MessageType == kind && int.TryParse(Message, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
}
