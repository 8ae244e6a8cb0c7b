/*
 * Joins the separate groups of texts into one read-only table, built once when the type is
 * initialised.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace Tavrundle.State;

/// <summary>The one text table. Read it through <see cref="LocaleService"/>.</summary>
internal static partial class EnglishLang
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so no two groups may share one; a duplicate would
    /// make the table unusable altogether, not just that entry.
    /// </summary>
    public static FrozenDictionary<string, string> Strings { get; } = InterfaceTexts()
        .Concat(SpareTexts())
        .Concat(SpareKeys().Select(key => (Key: key, Text: SpellOut(key))))
        .Concat(SetNames())
        .Concat(SockNames())
        .Concat(AchievementTexts())
        .ToDictionary(entry => entry.Key, entry => entry.Text)
        .ToFrozenDictionary();

    /// <summary>"PLAIN_RED" gives "Plain Red".</summary>
    private static string SpellOut(string key) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(key.Replace('_', ' ').ToLowerInvariant());
}
