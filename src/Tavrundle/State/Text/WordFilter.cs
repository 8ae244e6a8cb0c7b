using System.Text.RegularExpressions;

namespace Tavrundle.State;

/// <summary>Cleans what players type before other players see it.</summary>
internal static partial class WordFilter
{
    private const string BadWords =
        "arse|arsehole|asshole|bastard|bitch|bollocks|bullshit|cocksucker|cunt|dickhead|fag|faggot|fuck|fucked|fucker|fucking|"
        + "motherfucker|motherfucking|nigga|nigger|piss|pissed|retard|shit|shite|shithead|shitty|slut|twat|wank|wanker|whore";

    [GeneratedRegex("<.[^>]*>")]
    private static partial Regex Tag { get; }

    // Whole words only, or harmless names would be refused. Digits and underscores end a word, as they do in user names.
    [GeneratedRegex($@"(?<!\p{{L}})(?:{BadWords})(?:e?s)?(?!\p{{L}})", RegexOptions.IgnoreCase)]
    private static partial Regex BadWord { get; }

    /// <summary>Removes markup and stars out bad words, in that order so that a tag cannot hide a word by splitting it.</summary>
    public static string Clean(string sentence) => BadWord.Replace(RemoveIllegalChars(sentence), word => new string('*', word.Length));

    public static string RemoveIllegalChars(string inStr) => Tag.Replace(inStr, "");
}
