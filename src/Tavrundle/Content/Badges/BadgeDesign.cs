using SkiaSharp;

namespace Tavrundle.Content;

/// <summary>One badge's colours and parts.</summary>
/// <param name="Mount">The id in <c>BadgeParts.svg</c> of the shape that holds the face.</param>
/// <param name="Motif">An emoji on the face.</param>
/// <param name="Parts">The ids of what is drawn on the face, from back to front.</param>
internal sealed record BadgeDesign(string Name, string Mount, SKColor Rim, SKColor Ribbon, string? Motif = null, string Parts = "");
