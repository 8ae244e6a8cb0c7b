namespace Tavrundle.Content;

/// <summary>Reads tunes written as text, one word to a step.</summary>
internal static class Score
{
    private const string Semitones = "C D EF G A B";

    /// <param name="score">
    /// <c>C5</c> or <c>F#4</c> is a note, <c>C4+E4</c> a chord, <c>-</c> holds the last one for another step, <c>.</c> is a rest
    /// and <c>|</c> a bar line, which takes no time.
    /// </param>
    /// <param name="step">Seconds to a word.</param>
    /// <param name="ring">Seconds that each note sounds on after its steps.</param>
    public static IEnumerable<Note> Tune(Timbre timbre, string score, float step, float ring = 0, float at = 0, float level = 1)
    {
        var words = Words(score);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
            {
                continue;
            }

            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (var name in words[i].Split('+'))
            {
                yield return new Note(timbre, at + i * step, steps * step + ring, Hertz(name)) { Level = level };
            }
        }
    }

    public static int Steps(string score) => Words(score).Length;

    private static string[] Words(string score) => score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static float Hertz(string name)
    {
        var (letter, sharp, octave) = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => (name[0], 0, name[1] - '0'),
            [>= 'A' and <= 'G', '#', >= '0' and <= '9'] => (name[0], 1, name[2] - '0'),
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };
        var aboveA4 = (octave - 4) * 12 + Semitones.IndexOf(letter) + sharp - Semitones.IndexOf('A');
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}
