using System.Text;
using System.Xml.Linq;
using SkiaSharp;

namespace Tavrundle.Content;

/// <summary>
/// An SVG file whose top-level elements are parts, from which many pictures are put together. Where a part says <c>$name</c>,
/// each picture supplies a colour of its own.
/// </summary>
internal sealed class PartsKit
{
    private readonly XElement _root;
    private readonly Dictionary<string, XElement> _parts;

    public PartsKit(string path)
    {
        using var file = ContentFiles.Open(path);
        _root = XElement.Load(file);
        _parts = _root.Elements().ToDictionary(part => part.Attribute("id")!.Value);
    }

    /// <param name="parts">The parts' ids from back to front, separated by spaces.</param>
    public Sprite Assemble(string name, string parts, params (string Name, SKColor Colour)[] colours)
    {
        var chosen = parts.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id => _parts[id]);
        var svg = new StringBuilder(new XElement(_root.Name, _root.Attributes(), chosen).ToString());
        foreach (var (role, colour) in colours)
        {
            svg.Replace($"${role}", $"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}");
        }

        var bytes = Encoding.UTF8.GetBytes(svg.ToString());
        return SvgSprite.From(name, () => new MemoryStream(bytes));
    }
}
