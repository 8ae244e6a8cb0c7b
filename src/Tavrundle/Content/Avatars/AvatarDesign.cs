using SkiaSharp;

namespace Tavrundle.Content;

/// <summary>One avatar's colours and parts.</summary>
/// <param name="Skin">Also an animal's coat.</param>
/// <param name="Hair">Also an animal's markings.</param>
/// <param name="Parts">Ids in <c>AvatarParts.svg</c>, from back to front.</param>
internal sealed record AvatarDesign(string Name, SKColor Backdrop, SKColor Shirt, SKColor Skin, SKColor Hair, string Parts);
