namespace Tavrundle.Desktop.Rendering;

/// <summary>A <see cref="DrawItem"/> in the pixels of the letterboxed area.</summary>
/// <param name="Raster">Null for a flat rectangle.</param>
internal readonly record struct PlannedItem(Raster? Raster, Footprint Where, Footprint Clip, Color Color, bool Blurs, bool BlursEverything);
