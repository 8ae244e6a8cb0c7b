namespace Tavrundle.Tests.Journeys;

/// <summary>
/// A player without a plan. Some of its input is blind; most goes to what can be pressed, and by preference to what it has seldom
/// pressed, so that it gets around. It never confirms quitting, and cannot spell the phrase that deletes an account.
/// </summary>
internal sealed partial class Monkey
{
    private const int MovesInFailure = 30;

    private static readonly string[] Words =
    [
        "Ann", "Sock Stars", "sox", "a b  c", " ", "_", "<b>bold</b>", "🧦🧦", "é\u0301ß", "שלום", "\"\\{0}%s'", "-1", "7",
        "one\ntwo", new('W', 300),
    ];

    private readonly TestGame _game;
    private readonly Random _chance;
    private readonly Action[] _gestures;
    private readonly Dictionary<string, int> _presses = [];
    private readonly List<string> _moves = [];

    public Monkey(TestGame game, Random chance)
    {
        (_game, _chance) = (game, chance);
        (int Weight, Action Gesture)[] odds =
        [
            (44, () => Tap(Aim())),
            (8, () => Tap(Anywhere())),
            (12, Play),
            (4, TapTwice),
            (3, () => Click(Aim())),
            (8, () => Drag(Aim(), Aim())),
            (3, () => Drag(Anywhere(), Anywhere())),
            (4, TurnWheel),
            (4, PressKey),
            (6, FillIn),
            (2, LookAway),
            (2, LookAwayWhileDragging),
        ];
        _gestures = [.. odds.SelectMany(row => Enumerable.Repeat(row.Gesture, row.Weight))];
    }

    /// <summary>The pages, dialogs and cards that have been open.</summary>
    public SortedSet<string> Seen { get; } = [];

    public string LastMoves => string.Join('\n', _moves.TakeLast(MovesInFailure));

    private Stage Stage => _game.Stage;

    private bool IsAskedToQuit => _game.Dialog is "Exit Tavrundle?";

    /// <summary>Makes one input, and waits for anything from no time to a minute.</summary>
    public void Act()
    {
        // Now and then the line is slow, so that an input meets the calls of the one before still under way.
        _game.Network.IsLagging = OneIn(12);
        _isPlayful ^= OneIn(80);
        (_isPlayful && !OneIn(3) ? Play : Pick(_gestures))();
        if (_game.Network.IsLagging)
        {
            Note("(lagging)");
            Wait(0.6f);
            Tap(Aim());
            _game.Network.IsLagging = false;
        }

        Wait(_chance.Next(1000) switch
        {
            < 350 => 0,
            < 600 => 0.3f * _chance.NextSingle(),
            < 970 => 0.6f,
            < 999 => 3,
            _ => 60,
        });
        Seen.UnionWith(OpenPages().Select(page => page.GetType().Name));
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_chance.Next(choices.Count)];

    private bool OneIn(int times) => _chance.Next(times) == 0;

    private void Note(string move) => _moves.Add($"{Stage.Time.TotalSeconds:0.00} {move}");

    private void Wait(float seconds) => _game.FastForward(TimeSpan.FromSeconds(seconds));

    private List<Target> Targets() => _game.Do(() => Target.AllOn(Stage, _chance));

    // The edges of the window count too.
    private Vector2 Anywhere() =>
        Stage.Camera.ScreenToWorld(new Vector2(_chance.Next(-20, 1100), _chance.Next(-20, 1940)));

    private Vector2 Aim()
    {
        if (Targets().GroupBy(target => target.Kind).ToList() is not { Count: > 0 } kinds)
        {
            return Anywhere();
        }

        // A race of exponential waits picks each kind with a chance inverse to its presses.
        var kind = kinds.MinBy(kind => -Math.Log(1 - _chance.NextDouble()) * (1 + _presses.GetValueOrDefault(kind.Key)))!;
        _presses[kind.Key] = _presses.GetValueOrDefault(kind.Key) + 1;
        return Pick([.. kind]).Point;
    }

    private Vector2 Safe(string gesture, Vector2 point)
    {
        var hit = Stage.Pointer.Pick(point);
        if (IsAskedToQuit && hit?.ToString().Contains("DialogConfirmButton", StringComparison.Ordinal) is true)
        {
            return Safe(gesture, Anywhere());
        }

        Note($"{gesture} {point} {hit}");
        return point;
    }

    private void Tap(Vector2 point) => _game.Tap(Safe("tap", point));

    /// <summary>Down and up within one frame.</summary>
    private void Click(Vector2 point)
    {
        var pixel = Stage.Camera.WorldToScreen(Safe("click", point));
        Stage.Pointer.Press(pixel);
        Stage.Pointer.Release(pixel);
        _game.RunFrames();
    }

    private void TapTwice()
    {
        var point = Aim();
        Tap(point);
        Tap(point);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        _game.Drag(Safe("drag", from), to, frames: _chance.Next(1, 6));
        Note($"to {to} {Stage.Pointer.Pick(to)}");
    }

    private void TurnWheel()
    {
        Note("wheel");
        _game.TurnWheel(Aim(), _chance.Next(-12, 13));
    }

    private void PressKey()
    {
        var key = Pick(Enum.GetValues<Key>());
        Note($"key {key}");
        _game.PressKey(key, shift: OneIn(4));
    }

    /// <summary>Types into every field in reach, mostly what the field asks for.</summary>
    private void FillIn()
    {
        foreach (var target in Targets())
        {
            if (target.Object.Find<TextField>() is { } field)
            {
                Tap(target.Point);
                _game.PressKey(OneIn(5) ? Key.Home : Key.SelectAll);
                Type(OneIn(5) ? Pick(Words)
                    : field.HidesCharacters ? TestAccounts.Password
                    : target.IsNamed("Email") ? $"ape{_chance.Next(3)}@example.com"
                    : Pick(Words[..3]));
            }
        }

        if (OneIn(2))
        {
            Note("key Enter");
            _game.PressKey(Key.Enter);
        }
        else
        {
            Type(Pick(Words));
        }
    }

    private void Type(string text)
    {
        Note($"type {string.Concat(text.Take(20))}");
        _game.Type(text);
    }

    private void LookAway()
    {
        var minimises = OneIn(3);
        Note(minimises ? "minimise" : "unfocus");
        Stage.Application.SetFocus(false);
        Stage.Application.SetPaused(minimises);
        _game.RunFrames();
        Wait(_chance.NextSingle());
        if (minimises && OneIn(5))
        {
            Note("hours pass");
            _game.Network.IsLagging = false;
            _game.RunUntilQuiet();
            _game.Time.Advance(TimeSpan.FromMinutes(_chance.Next(600)));
        }

        Stage.Application.SetPaused(false);
        Stage.Application.SetFocus(true);
        _game.RunFrames();
    }

    private void LookAwayWhileDragging()
    {
        var to = Anywhere();
        _game.Press(Safe("hold", Aim()));
        _game.Move(to);
        LookAway();
        _game.Release(to);
    }
}
