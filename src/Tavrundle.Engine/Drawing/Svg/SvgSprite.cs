using System.Xml;
using System.Xml.Linq;

namespace Tavrundle.Engine.Drawing;

/// <summary>Makes sprites of SVG documents.</summary>
public static class SvgSprite
{
    /// <summary>Reads only the root's whole-number <c>width</c> and <c>height</c>; the rest is parsed when the sprite is painted.</summary>
    public static Sprite From(string name, Func<Stream> open)
    {
        using var stream = open();
        using var reader = XmlReader.Create(stream);
        reader.MoveToContent();
        return new Sprite(name, Dimension("width"), Dimension("height"), canvas =>
        {
            using var document = open();
            new SvgPainter(XElement.Load(document)).Paint(canvas);
        });

        int Dimension(string attribute) => int.TryParse(reader.GetAttribute(attribute), out var pixels)
            ? pixels
            : throw new InvalidDataException($"The picture {name} has no whole-number {attribute}.");
    }
}
