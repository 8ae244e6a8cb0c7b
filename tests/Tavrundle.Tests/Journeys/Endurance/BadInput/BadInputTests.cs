/*
 * Each test hands Endure a round, which arms the network's Tamper hook through DamageNext,
 * provokes a message for it to damage and lets the monkey play on. Endure repeats the round until
 * the mutator has counted enough, then clears the hook and requires a game that can be played. The
 * mutator, the monkey and the rounds draw from one seeded Random, so an added or moved draw
 * changes everything that follows for that seed. Every launch adds to _games: the last one is in
 * play, and the older ones are kept for their logged errors.
 */
using System.Text.Json.Nodes;
using Tavrundle.EmbeddedServer.Friends;
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Tests.Journeys;

/// <summary>
/// A team's owner hears damaged versions of what the server really said, and plays on at random. The long form makes 10,000 mutations,
/// a fifth of them in each test.
/// </summary>
public sealed class BadInputTests : IDisposable
{
    private const string StateCall = "GetAccountDetailsForPlayer";
    private const string ConfigCall = "GetConfig";

    /// <summary>
    /// In the long form, 5 tests with 40 seeds and 50 mutations each make the 10,000.
    /// </summary>
    private static readonly int MutationsInRun = LongRuns.Pick(brief: 12, full: 50);

    private readonly ITestOutputHelper _output;
    private readonly TestServer _server = new();
    private readonly TestDevice _device;
    private readonly string _mateId;
    private readonly List<string> _heard = [];
    private readonly List<TestGame> _games = [];
    private string _teamId = "";
    /// <summary>
    /// Endure sets these, not the constructor, because the seed arrives with the test. _chance has
    /// to come first, as both the mutator and the monkey are built on it.
    /// </summary>
    private Random _chance = null!;
    private Mutator _mutator = null!;
    private Monkey _monkey = null!;

    public BadInputTests(ITestOutputHelper output)
    {
        var team = _server.AddTeam();
        (_output, _device, _mateId) = (output, team[0], team[1].GuestId);
        _server.Backstage.SetConfig(FullConfig(_server.Time.GetUtcNow().ToUnixTimeSeconds()));
        // Fills parts of the stored game such as the bin, the gift and the event tally, so that
        // there is more for the mutator to hit.
        _device.Seed(state =>
        {
            (state.Bots, state.Bin, state.Gift) = ([new Bot { Enabled = 1 }], [2, 3, 0, 0, 0], new Gift { Sock = 9, SenderName = "Bob" });
            state.SetSets(1, 2);
            state.TallyOfEvent("spooky").Sets = 1;
        });
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, LongRuns.Pick(brief: 1, full: 40))];

    private TestGame Game => _games[^1];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Damaged_state_documents_do_no_harm(int seed) => Endure(seed, () =>
    {
        // Each round begins from the same stored game, or the damage that play passes on to the server would add up.
        var stored = _server.Backstage.ReadState(_device.GuestId);
        DamageNext((name, _) => name == StateCall);
        // Either way the game asks for its state anew: one round in four from a fresh start, the
        // others within the running game.
        if (_chance.Next(4) == 0)
        {
            Relaunch();
        }
        else
        {
            SignInAgain();
        }

        // Checked twice: here for what the game accepted from the damaged document, and after play
        // for what its moves have reported to the server.
        RequireRealGame();
        Play(inputs: 12);
        RequireRealGame();
        // Copies every writable property of the earlier state onto the stored one, so properties
        // added to PlayerState later are put back as well.
        _device.Seed(state => Array.ForEach(
            [.. typeof(PlayerState).GetProperties().Where(it => it.CanWrite)], it => it.SetValue(state, it.GetValue(stored))));
    });

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Damaged_configurations_do_no_harm(int seed) => Endure(seed, () =>
    {
        DamageNext((name, _) => name == ConfigCall);
        // A fresh start makes the game ask for its configuration again. Without it the hook would
        // find nothing to damage.
        Relaunch();
        Play(inputs: 12);
    });

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Damaged_replies_do_no_harm(int seed) => Endure(seed, () =>
    {
        // Most replies are empty, and would crowd out those that say something.
        DamageNext((name, text) => name is not (StateCall or ConfigCall) && _chance.Next(text.Length > 30 ? 6 : 40) == 0);
        // One round in three signs in again, so that the replies to a login are among those that
        // can be hit.
        if (_chance.Next(3) == 0)
        {
            SignInAgain();
        }

        Play(inputs: 12);
    });

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Damaged_notifications_do_no_harm(int seed) => Endure(seed, () =>
    {
        var (code, content) = Notifications[_chance.Next(Notifications.Length)];
        // Recognised by its text, as a notification does not answer a named call. The opening
        // brace in the pattern passes over empty lists.
        DamageNext((_, text) => text.Contains("\"notifications\":[{", StringComparison.Ordinal));
        var body = JsonNode.Parse(content.Replace("MATE", _mateId))!.AsObject();
        _server.Backstage.Notify(_device.GuestId, new Notice(code, body, _mateId, Persistent: _chance.Next(2) == 0) { Subject = "News" });
        Game.FastForward(TimeSpan.FromSeconds(1.5));
        Play(inputs: 6);
        _monkey.GoHome();
    });

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Damaged_chat_lines_do_no_harm(int seed) => Endure(seed, () =>
    {
        var (type, message) = ChatLines[_chance.Next(ChatLines.Length)];
        var line = TestJson.Write(new { message, senderName = "Bob", type });
        // Damages either the message around the chat line or the line itself, not both. In the
        // second case the hook lets everything through, and Damage is called directly before
        // posting.
        var damagesEnvelope = _chance.Next(2) == 0;
        DamageNext((_, text) => damagesEnvelope && text.Contains("\"channel_message\"", StringComparison.Ordinal));
        _server.Backstage.PostChat(_teamId, _mateId, damagesEnvelope ? line : Damage("chat", line));
        Game.RunFrames(2);
        // The chat is opened only when the count is a multiple of four. At other times the lines
        // arrive wherever the monkey has left the game.
        if (_mutator.Count % 4 == 0)
        {
            _monkey.GoHome();
            Game.OpenChat();
            Play(inputs: 8);
        }
    });

    public void Dispose() => _server.Dispose();

    private static (int Code, string Content)[] Notifications =>
    [
        (-5, "{}"),
        (-4, "{}"),
        (1, """{"bin": [1, 5, 7, 0, 0], "l": 7}"""),
        (2, """{"take": 2}"""),
        (3, """{"s": 7, "fn": "Bob"}"""),
        (4, """{"id": "MATE", "gift": 7}"""),
        (6, "{}"),
        (7, """{"t": "c", "p": 100}"""),
        (8, """{"senderName": "Bob", "key": 7, "requestType": 1}"""),
        (8, """{"senderName": "Bob", "key": 1, "requestType": 2}"""),
        (11, """{"session_id": "7"}"""),
        (12, """{"p": 10}"""),
        (13, """{"t": "hc", "p": 10, "rank": 1}"""),
    ];

    private static (string Type, string Message)[] ChatLines =>
    [
        (ChatMessage.NORMAL, "Hello"),
        (ChatMessage.FSM_PAIR, "7"),
        (ChatMessage.FSM_SET, "1"),
        (ChatMessage.ACHIEVEMENT, "Sock Star"),
        (ChatMessage.LEVELUP, "8"),
    ];

    /// <summary>
    /// Cuts the closing brace off the events' configuration and goes on with a comma, so {"a":1}
    /// becomes {"a":1 , ... }. The text must therefore end in its brace and have at least one
    /// member.
    /// </summary>
    private static string FullConfig(long now) => TestEvents.Config(now).TrimEnd()[..^1] + """
        , "ImageFolder": "7", "rs": 50, "re": 15, "wp": 5, "el": 5, "mv": 20, "ebcoin": 250, "ebcash": 2, "smcoin": 250, "fsmsp": 600,
        "fsmrp": 86400, "sres": 20, "sreg": 20, "bsc": 5, "bst": 60, "bbc": 5, "bbt": 300, "bml": 5, "EnergyPerCash": 10, "rb": 10,
        "CashPricePoint1StoreId": "msc10", "CashPricePoint1Value": 10, "sendCost": 1, "sendCostTeam": 1, "takeCost": 1, "takeCostTeam": 1,
        "tms": 50, "freeTeamJoinTime": 86400, "teamJoinCost": 50, "AndroidMinGameVersion": "1.0.0", "AndroidLatestGameVersion": "1.0.0",
        "fben": 1, "fbwarn": 0, "fbwarnmsg": "Going soon", "reviewAsk": 10, "reviewSubmit": 100}
        """;

    /// <summary>Plays rounds until enough has been damaged. Once the server is heard clearly again, the game must be playable.</summary>
    private void Endure(int seed, Action round)
    {
        _chance = new Random(seed);
        _mutator = new Mutator(_chance);
        Launch();
        Game.WaitForSplash();
        _monkey.GoHome();
        _teamId = Game.State.TeamModel.Id!;
        try
        {
            // Counts mutations, not rounds, as a round may pass without the wanted message. The
            // limit of 20 rounds per mutation, 240 in the brief form, turns an endless loop into a
            // failure.
            for (var rounds = 0; _mutator.Count < MutationsInRun; rounds++)
            {
                Game.Require(rounds < 20 * MutationsInRun, "The game no longer asks for what was to be damaged.");
                round();
            }

            _device.Network.Tamper = null;
            RequireRealGame();
            Relaunch();
            _monkey.GoHome();
        }
        catch
        {
            _output.WriteLine($"Last heard:\n{string.Join('\n', _heard.TakeLast(4))}\nLast moves:\n{_monkey.LastMoves}");
            throw;
        }

        // Entries in _heard begin with the call's name and a space, so the first word tells which
        // calls were hit.
        _output.WriteLine($"Mutations: {_mutator.Count} in {string.Join(' ', _heard.Select(heard => heard.Split(' ')[0]).Distinct())}");
        foreach (var refusal in _games.SelectMany(game => game.LoggedErrors))
        {
            _output.WriteLine($"Refused: {refusal.GetType().Name} {refusal.Message}");
        }
    }

    /// <summary>
    /// Damages at most one text each time it is called. The hook stays in place, but once Count has
    /// moved on from its value here, say from 5 to 6, later texts pass unchanged.
    /// </summary>
    private void DamageNext(Func<string, string, bool> isWanted)
    {
        var before = _mutator.Count;
        _device.Network.Tamper = (name, text) => _mutator.Count == before && isWanted(name, text) ? Damage(name, text) : text;
    }

    private string Damage(string name, string text)
    {
        var damaged = _mutator.Mutate(text);
        _heard.Add($"{name} {damaged}");
        return damaged;
    }

    // The game refuses what it cannot read with a FormatException. The client library fails a call in ways of its own, when it cannot
    // read the answer or when the server refuses what the game made of damaged input. Any other error is a slip.
    private void Launch()
    {
        _games.Add(_device.Launch());
        Game.ExpectErrors<FormatException>();
        Game.ExpectErrors(error => error.StackTrace?.Contains("at Nakama.", StringComparison.Ordinal) is true);
        // A monkey belongs to one game, so each launch needs a new one. It goes on with the same
        // Random, which keeps the whole run tied to the seed.
        _monkey = new Monkey(Game, _chance);
    }

    private void Relaunch()
    {
        Game.Quit();
        Launch();
        // A damaged start may rightly end in a dialog or a prompt, so waiting for the splash
        // screen alone would fail. Any of the three signs will do, within 100 frames.
        for (var frames = 0; frames < 100 && !AwaitsPlayer(); frames++)
        {
            Game.RunFrame(Stage.LongestFrame);
        }

        Game.Require(AwaitsPlayer(), "The game neither starts nor says why not.");

        bool AwaitsPlayer() => Game.Dialog is not null || Game.FindAll(nameof(StandInPrompt)).Any() || Game.Shows("Play!");
    }

    private void SignInAgain()
    {
        // Lets calls under way finish before the connection is closed, so that they are not cut
        // off by the test itself.
        Game.RunUntilQuiet();
        Game.Complete(NakamaController.Instance.Disconnect);
        Game.Do(Logins.Instance.Reconnect);
        Game.RunUntilQuiet();
    }

    private void Play(int inputs)
    {
        for (var input = 0; input < inputs; input++)
        {
            _monkey.Act();
        }
    }

    private void RequireRealGame()
    {
        // Reports carry totals, so a blank state in the game would be written over the real one with the next move.
        var held = Game.Do(() => GameStateModel.Instance.IsGameStateAvailable()) ? Game.State : null;
        // Blank means this player's id with level 0 or 1, no pairs and no cash. Holding no state
        // at all passes, and so does a state with another id, because neither could pass for this
        // player's game.
        Game.Require(
            held?.PlayerId != _device.GuestId || held is not { Level: 0 or 1, TotalPairs: 0, Cash: 0 }, "The game holds a blank state.");

        var stored = _server.Backstage.ReadState(_device.GuestId);
        Game.Require(stored.Level is not (0 or 1) && stored.Pairs.Count > 0, "A blank game has been written over the real one.");
    }
}
