/*
 * Tests how teams, members and chat lines are read from JSON and put into words, without a server
 * or a second player. Records are given as raw text where their form matters, and are otherwise
 * built by TeamOf from ranks and ages. Both ways end in Team, which parses the text and fills a
 * model. Many cases are malformed on purpose, and pin down the value that stands in for an
 * unreadable one.
 */
using static Tavrundle.Teams.ChatMessage;
using static Tavrundle.Teams.TeamMember;
using static Tavrundle.Teams.TeamModel;

namespace Tavrundle.Tests.Teams;

public sealed class ModelTests
{
    private const int Day = 86_400;

    /// <summary>
    /// xUnit creates the class anew for each case, so the errors collected here belong to one case
    /// only.
    /// </summary>
    private readonly UiGame _game = new();

    /// <summary>
    /// State 1 asks for approval and state 0 does not, whatever the flag says. A missing state
    /// counts like 0, but an unreadable one such as "shut" hands over to the flag. If that is
    /// missing too, or there is no record at all, approval is required.
    /// </summary>
    [Theory]
    [InlineData("""{"open":false}""", false)]
    [InlineData("""{"state":1,"open":true}""", true)]
    [InlineData("""{"state":0,"open":false}""", false)]
    [InlineData("""{"state":"shut"}""", true)]
    [InlineData("""{"state":"shut","open":true}""", false)]
    [InlineData("null", true)]
    public void Approval_follows_the_state_and_only_failing_that_the_open_flag(string record, bool requiresApproval) =>
        Assert.Equal(requiresApproval, Team(record).RequireApproval);

    /// <summary>
    /// Settings may come as an object or as a string that holds JSON, and the count as a number or
    /// as text. A missing level or round gives 0, whereas one that is present but unreadable gives
    /// 1. An unreadable count gives 0.
    /// </summary>
    [Theory]
    [InlineData("""{"metadata":{"tag":"ABC","minLevel":5,"round":2},"edge_count":12}""", "ABC", 5, 2, 12)]
    [InlineData("""{"metadata":"{\"tag\":\"ABC\",\"minLevel\":5}","edge_count":"12"}""", "ABC", 5, 0, 12)]
    [InlineData("""{"metadata":{"minLevel":"high","round":null},"edge_count":"many"}""", "", 1, 1, 0)]
    [InlineData("""{"metadata":"{}","members":7}""", "", 0, 0, 0)]
    [InlineData("{}", "", 0, 0, 0)]
    public void A_record_is_read_however_its_settings_come(string record, string tag, int minLevel, int round, int members)
    {
        var team = Team(record);

        Assert.Equal((tag, minLevel, round, members), (team.Tag, team.MinLevel, team.Round, team.NumMembers));
    }

    /// <summary>
    /// Entries that are not objects are skipped, while "b" is kept in spite of its empty metadata.
    /// A reply that is not a list, or not JSON, gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("""[{"id":"a"},7,null,"x",{"id":"b","metadata":""}]""", "a b")]
    [InlineData("""{"id":"a"}""", "")]
    [InlineData("<html>", "")]
    public void A_list_keeps_the_teams_that_can_be_read(string reply, string ids)
    {
        var teams = new TeamsModel().Init(reply);

        Assert.Equal(ids, string.Join(' ', Enumerable.Range(0, teams.Count).Select(index => teams[index].Id)));
    }

    /// <summary>
    /// Whole days are counted downwards: one second short of a day is still 0, hence "Today". A
    /// time one second in the future gives -1 for the same reason, where cutting off the fraction
    /// would have given 0.
    /// </summary>
    [Theory]
    [InlineData(Day - 1, "Today")]
    [InlineData(Day, "Yesterday")]
    [InlineData(3 * Day, "3 days ago")]
    [InlineData(-1, "-1 days ago")]
    public void Days_since_playing_are_rounded_down(int secondsAgo, string shown) =>
        Assert.Equal(shown, TeamOf((RankEnum.Member, secondsAgo)).Members[0].LastSeen);

    [Fact]
    public void Members_are_sorted_by_rank_with_applicants_first()
    {
        // Deliberately out of order, so that the sorting has something to do.
        var team = TeamOf((RankEnum.Member, 0), (RankEnum.Pending, 0), (RankEnum.Owner, 0), (RankEnum.Pending, 0));

        Assert.Equal("Pending Pending Owner Member", Ranks(FilterAndSortOptions.All));
        Assert.Equal("Owner Member", Ranks(FilterAndSortOptions.FullMembers));
        Assert.Equal("Pending Pending", Ranks(FilterAndSortOptions.Pending));
        // The two applicants do not count as full members.
        Assert.Equal(2, team.NumFullMembers);

        string Ranks(FilterAndSortOptions option) => string.Join(' ', team.FilterAndSortMembers(option).Select(member => member.RankName));
    }

    [Fact]
    public void Only_leaders_seen_lately_count_as_active()
    {
        // An owner seen exactly 30 days ago no longer counts, so the admin is the highest.
        Assert.Equal(RankEnum.Admin, TeamOf((RankEnum.Owner, 30 * Day), (RankEnum.Admin, 2 * Day)).HighestRankPlayedRecently(30));
        // With the owner too long away and only an applicant active, the result falls back to
        // Member.
        Assert.Equal(RankEnum.Member, TeamOf((RankEnum.Owner, 31 * Day), (RankEnum.Pending, 0)).HighestRankPlayedRecently(30));
    }

    /// <summary>
    /// The same refusal is recognised with "team" and with "group" in it. A text that is not known
    /// passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData("Group is full.", "The team is full, please find another team.")]
    [InlineData("Cannot leave team when you are the last superadmin.", "Promote someone else to Owner before you leave.")]
    [InlineData("Cannot leave group when you are the last superadmin.", "Promote someone else to Owner before you leave.")]
    [InlineData("Group not found.", "Group not found.")]
    public void The_servers_refusals_are_reworded_for_players(string refusal, string shown) =>
        Assert.Equal(shown, NakamaController.ConvertExceptionText(refusal));

    /// <summary>
    /// With code 0 the kind decides how the message is read, and a message that does not suit its
    /// kind gives an empty line. With the other codes neither kind nor message matters: the text is
    /// built from the user name, with its underscore shown as a space, so "Big_Bob" becomes "Big
    /// Bob". Code 8 and unknown kinds show nothing.
    /// </summary>
    [Theory]
    [InlineData(0, NORMAL, "Hi", "Ann: Hi")]
    [InlineData(0, ACHIEVEMENT, "Tidy", "Ann earned the achievement: Tidy")]
    [InlineData(0, LEVELUP, "57", "Ann is now on Level 57")]
    [InlineData(0, LEVELUP, "-101", "Ann is now in Open Play")]
    [InlineData(0, LEVELUP, "high", "")]
    [InlineData(0, FSM_PAIR, "1.5", "")]
    [InlineData(0, FSM_PAIR, "0", "")]
    [InlineData(0, FSM_PAIR, "-7", "")]
    [InlineData(0, FSM_SET, "123456789", "")]
    [InlineData(0, "poem", "Hi", "")]
    [InlineData(4, NORMAL, "Hi", "Big Bob joined the team")]
    [InlineData(5, NORMAL, "Hi", "Big Bob has left the team")]
    [InlineData(9, NORMAL, "Hi", "Big Bob has been demoted")]
    [InlineData(8, NORMAL, "Hi", "")]
    public void A_chat_line_reads_according_to_its_code_and_kind(int code, string kind, string message, string shown)
    {
        var line = new ChatMessage
        {
            Id = "1",
            Code = (MessageCode)code,
            MessageType = kind,
            Message = message,
            FromName = "Ann",
            Username = "Big_Bob",
        };

        Assert.Equal(shown, line.DisplayText);
        // Unusable content has to give an empty text quietly, without an error being logged.
        Assert.Empty(_game.Errors);
    }

    private static TeamModel Team(string record) => new TeamModel().Init(Json.Parse(record));

    /// <summary>
    /// Builds a team from ranks and ages alone. Ages are taken off the current server time, so a
    /// negative one lies in the future. The record goes through JSON like one from the server,
    /// which means the parsing is tested along with the rest.
    /// </summary>
    private static TeamModel TeamOf(params (RankEnum Rank, int SecondsAgo)[] members) => Team(TestJson.Write(new
    {
        members = members.Select(member =>
            new { state = member.Rank, user = new { update_time = GameClock.Instance.ServerTime - member.SecondsAgo } }),
    }));
}
