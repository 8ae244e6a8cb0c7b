/*
 * Builds HTML replies from templates embedded in the assembly, putting the named template inside
 * the shared layout and then filling both in one pass.
 */
using System.Net;
using System.Text.RegularExpressions;

namespace Tavrundle.EmbeddedServer.Web;

/// <summary>Fills the templates of <c>Web/Pages</c>. Every value is HTML-encoded on its way into a <c>{{placeholder}}</c>.</summary>
internal static partial class Page
{
    public static Reply Note(string title, string text) => Show(title, "Note", ("text", text));

    public static Reply Show(string title, string template, params (string Name, string Value)[] values)
    {
        // The title joins the values under its own name, so a caller that also passes "title"
        // makes ToDictionary throw.
        var byName = values.Append((Name: "title", Value: title)).ToDictionary(value => value.Name, value => value.Value);
        // The content goes in first, so that its own placeholders are filled below. Inserted
        // values are not scanned again: a text of "{{title}}" stays as typed. A placeholder
        // without a value throws.
        var html = Load("Layout").Replace("{{content}}", Load(template), StringComparison.Ordinal);
        return new Reply("text/html", Placeholder().Replace(html, match => WebUtility.HtmlEncode(byName[match.Groups[1].Value])));
    }

    private static string Load(string template)
    {
        using var reader = new StreamReader(typeof(Page).Assembly.GetManifestResourceStream($"{template}.html")!);
        return reader.ReadToEnd();
    }

    [GeneratedRegex(@"\{\{(\w+)\}\}")]
    private static partial Regex Placeholder();
}
