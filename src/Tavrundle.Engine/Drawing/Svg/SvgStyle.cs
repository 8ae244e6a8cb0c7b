using System.Xml.Linq;

namespace Tavrundle.Engine.Drawing;

/// <summary>An SVG element's fill and stroke: its own attributes, or else those of the group or copy that it is painted in.</summary>
internal sealed class SvgStyle(XElement element, SvgStyle? inherited)
{
    public string? this[string name] => element.Text(name) ?? inherited?[name];

    public float Number(string name, float absent) => SvgValues.Number(this[name], absent);
}
