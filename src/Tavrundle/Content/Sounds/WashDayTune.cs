/*
 * Writes the tune as text scores and turns them into notes in three sections, each as long as the
 * verse. Notes shifts every melody to its section, adds an accompaniment built from one chord per
 * half bar, and sends the lot through Swing. Melody and chords are tied together by length alone:
 * a section needs 16 chords, each a key of Chords, or the two drift apart or the lookup throws.
 */
using static Tavrundle.Content.Score;
using static Tavrundle.Content.Timbre;

namespace Tavrundle.Content;

/// <summary>The music: a stroll in C major. The marimba has the verse, the flute the middle, and chimes join the last verse.</summary>
internal static class WashDayTune
{
    // A quaver at 100 beats a minute; there are eight to the bar.
    private const float Step = 0.3f;
    private const int StepsPerBar = 8;

    // Off-beats come a little late, which gives the tune its skip.
    private const float SwingSeconds = 0.05f;

    private const string Verse = """
        E5 .  G5 E5 C5 .  D5 E5 | C5 .  A4 .  .  .  E4 G4 | A4 .  C5 A4 F5 .  E5 C5 | D5 -  -  .  G4 .  .  .
        E5 .  G5 E5 C5 .  D5 E5 | A5 .  E5 .  .  .  D5 C5 | A4 C5 F5 .  D5 .  B4 D5 | C5 -  -  .  .  .  .  .
        """;

    private const string Middle = """
        A4 -  -  C5 F5 -  E5 -  | E5 -  D5 C5 G4 -  -  .  | F4 -  A4 -  D5 -  C5 D5 | E5 -  -  -  -  .  .  .
        A4 -  -  C5 F5 -  G5 A5 | G5 -  E5 -  C5 -  -  .  | D5 -  F5 -  E5 -  C5 -  | D5 -  -  -  -  .  .  .
        """;

    private const string Descant = """
        .  .  .  .  .  .  .  .  | .  .  .  .  E6 C6 .  .  | .  .  .  .  .  .  .  .  | .  .  B5 D6 .  .  G6 .
        .  .  .  .  .  .  .  .  | .  .  .  C6 E6 .  .  .  | .  .  .  .  .  .  .  .  | .  .  G5 C6 E6 .  G6 .
        """;

    // Two chords to the bar.
    private const string VerseChords = "C C Am Am F F G G C C Am Am F G C C";
    private const string MiddleChords = "F F C C Dm Dm Am Am F F C C Dm F G G";

    private static readonly Dictionary<string, (string Root, string Fifth, string Strum)> Chords = new()
    {
        ["C"] = ("C3", "G2", "G3+C4+E4"),
        ["Dm"] = ("D3", "A2", "A3+D4+F4"),
        ["F"] = ("F2", "C3", "A3+C4+F4"),
        ["G"] = ("G2", "D3", "G3+B3+D4"),
        ["Am"] = ("A2", "E3", "A3+C4+E4"),
    };

    private static float SectionSeconds => Steps(Verse) * Step;

    /// <summary>
    /// The middle has to be as long as the verse, whose length places all three sections.
    /// </summary>
    public static float Seconds => 3 * SectionSeconds;

    /// <summary>
    /// Swing comes last, so melody and accompaniment are delayed alike. Each read composes the
    /// notes anew.
    /// </summary>
    public static IEnumerable<Note> Notes => Enumerable.Select<Note, Note>(
        [
            .. Tune(Marimba, Verse, Step, ring: 0.45f),
            .. Tune(Flute, Middle, Step, at: SectionSeconds, level: 0.4f).Select(note => note with { Vibrato = (5, 0.004f) }),
            .. Tune(Marimba, Verse, Step, ring: 0.45f, at: 2 * SectionSeconds),
            .. Tune(Chime, Descant, Step, ring: 0.9f, at: 2 * SectionSeconds, level: 0.22f),
            .. $"{VerseChords} {MiddleChords} {VerseChords}".Split(' ').SelectMany(Accompany),
        ],
        Swing);

    private static IEnumerable<Note> Accompany(string chord, int halfBar)
    {
        var (root, fifth, strum) = Chords[chord];
        // The index runs on through all three sections, so this is a time from the start of the
        // tune: half bar 3 begins at step 12, or 3.6 seconds.
        var at = halfBar * StepsPerBar / 2 * Step;
        var opensBar = halfBar % 2 == 0;
        // The first half of a bar has the root and one strum, the second the fifth and two strums.
        // The rustle enters on an odd step, so it swings too.
        return
        [
            .. Tune(Drum, opensBar ? root : fifth, Step, ring: 0.6f, at, level: 0.55f),
            .. Tune(Pluck, opensBar ? $". . {strum}" : $". . {strum} {strum}", Step, ring: 0.2f, at, level: 0.13f),
            .. Tune(Hum, $"{strum} - - -", Step, ring: 0.3f, at, level: 0.04f),
            .. new Note(Rustle, at + Step, 0.12f, 4500) { Level = 0.04f }.Repeat(2, every: 2 * Step),
        ];
    }

    /// <summary>
    /// Rounded, because the division may land just below a whole step and a bare cast would then
    /// pick the wrong one. A note at step 3 moves from 0.9 to 0.95 seconds and is shortened by as
    /// much, so its end stays put.
    /// </summary>
    private static Note Swing(Note note) => (int)MathF.Round(note.At / Step) % 2 == 0
        ? note
        : note with { At = note.At + SwingSeconds, Seconds = note.Seconds - SwingSeconds };
}
