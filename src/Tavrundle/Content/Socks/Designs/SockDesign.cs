using SkiaSharp;

namespace Tavrundle.Content;

/// <summary>What one sock looks like.</summary>
/// <param name="Number">Its base number; 0 for the wildcard.</param>
/// <param name="Motif">The picture on its leg.</param>
/// <param name="Trim">The colour of cuff, heel and toe; by default a paler ground.</param>
internal sealed record SockDesign(
    int Number, SKColor Ground, Pattern? Pattern = null, Motif? Motif = null, SKColor? Trim = null, Cuff Cuff = Cuff.Ribbed);
