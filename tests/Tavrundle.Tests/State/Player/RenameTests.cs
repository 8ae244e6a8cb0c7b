/*
 * Checks that a new name is shown at once and then confirmed or undone by the server's answer. The
 * server is a task that the test completes by hand, which allows a look at the state while the
 * request is open and lets two requests overlap.
 */
namespace Tavrundle.Tests.State;

public sealed class RenameTests : StateTest
{
    /// <summary>
    /// The server's spelling wins over the typed one, with the underscore shown as a space. An
    /// empty or null answer is a refusal.
    /// </summary>
    [Theory]
    [InlineData("Bob_Ray1", true, "Bob Ray1")]
    [InlineData("", false, "Ann")]
    [InlineData(null, false, "Ann")]
    public async Task The_typed_name_shows_only_until_the_server_has_had_its_say(string? answer, bool granted, string name)
    {
        var state = Load("""{"dn":"Ann"}""");
        var server = new TaskCompletionSource<string?>();

        var rename = state.Rename("Bob Ray", () => server.Task);
        Assert.Equal("Bob Ray", state.DisplayName);
        server.SetResult(answer);

        Assert.Equal((granted, name), (await rename, state.DisplayName));
    }

    [Fact]
    public async Task Two_overlapping_failures_go_back_to_the_name_before_both()
    {
        var state = Load("""{"dn":"Ann"}""");
        TaskCompletionSource<string?> firstAnswer = new(), secondAnswer = new();
        var first = state.Rename("Bob", () => firstAnswer.Task);
        // The second rename starts while Bob is showing but not confirmed. Going back to the name
        // it found would leave Bob, so the last confirmed name has to be remembered.
        var second = state.Rename("Cy", () => secondAnswer.Task);

        firstAnswer.SetResult(null);
        await first;
        secondAnswer.SetException(new IOException());
        await Assert.ThrowsAsync<IOException>(() => second);

        Assert.Equal("Ann", state.DisplayName);
    }

    [Fact]
    public async Task An_unchanged_name_is_not_sent() =>
        Assert.False(await Load("""{"dn":"Ann"}""").Rename("Ann", () => throw new InvalidOperationException("Sent.")));
}
