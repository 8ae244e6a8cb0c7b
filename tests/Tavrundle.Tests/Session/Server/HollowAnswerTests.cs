/*
 * Damages the server's JSON on its way to the client and checks what the game still shows and
 * stores, and also joins a team chat with no connection open.
 */
using System.Text.RegularExpressions;

namespace Tavrundle.Tests.Session;

/// <summary>The client library gives null for any part of an answer that is missing or is no object.</summary>
public sealed class HollowAnswerTests
{
    /// <summary>
    /// The first pattern puts a null before the first object, so "messages":[{ becomes
    /// "messages":[null,{, while an empty array stays as it is. The second renames "status", so
    /// that the property is missing.
    /// </summary>
    [Theory]
    [InlineData("\"(notifications|joins|leaves|presences|messages)\":\\[(?=\\{)", "$0null,")]
    [InlineData("\"status\":\\{", "\"other\":{")]
    public void What_can_be_read_is_still_used(string pattern, string replacement)
    {
        using var server = new TestServer();
        var (ann, bob) = (server.AddSignedInDevice("Ann"), server.AddBystander("Bob"));
        var team = server.Backstage.FoundTeam(ann.GuestId, TestTeams.Soxers);
        server.Backstage.Befriend(ann.GuestId, bob);
        server.Backstage.PostChat(team, bob, """{"type": "normal", "senderName": "Bob", "message": "Hello"}""");
        // Set before play starts, so that the answers to signing in and loading are altered too.
        ann.Network.Tamper = (_, text) => Regex.Replace(text, pattern, replacement);
        var game = ann.Playing(level: 6);

        game.Notify(code: 7, """{"t": "c", "p": 40}""");
        game.ReadInbox();

        Assert.Equal(40, game.StateOnServer.Coins);
        Assert.True(game.Shows("Bob: Hello"));
    }

    [Fact]
    public void Joining_the_chat_between_two_connections_is_no_error()
    {
        using var game = TestGame.Playing().InOwnTeam();

        game.Complete(NakamaController.Instance.Disconnect);
        game.Complete(() => NakamaController.Instance.JoinTeamChat(game.State.TeamModel.Id));

        Assert.Empty(game.LoggedErrors);
    }
}
