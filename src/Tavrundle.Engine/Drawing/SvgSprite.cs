using System.Xml;
using Svg.Skia;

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
            using var svg = new SKSvg();
            canvas.DrawPicture(svg.Load(document));
        });

        int Dimension(string attribute) => int.TryParse(reader.GetAttribute(attribute), out var pixels)
            ? pixels
            : throw new InvalidDataException($"The picture {name} has no whole-number {attribute}.");
    }
}
