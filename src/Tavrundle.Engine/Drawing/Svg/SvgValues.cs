/*
 * Reads attributes as text, single numbers or lists, for the rest of the SVG code.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Tavrundle.Engine.Drawing;

/// <summary>Reads the values of SVG attributes. Numbers have no units.</summary>
internal static class SvgValues
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static float Number(this XElement element, string name, float absent = 0) => Number(element.Text(name), absent);

    /// <summary>
    /// The default covers only a missing attribute; empty text or a unit throws. The invariant
    /// culture keeps "0.5" readable where the decimal sign is a comma.
    /// </summary>
    public static float Number(string? text, float absent = 0) => text is null ? absent : float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string list) =>
        Array.ConvertAll(list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), text => Number(text));
}
