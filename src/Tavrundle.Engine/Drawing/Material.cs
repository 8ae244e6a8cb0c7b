namespace Tavrundle.Engine.Drawing;

/// <summary>What a flat rectangle is filled with.</summary>
/// <param name="Blurs">The rectangle blurs everything behind it and lays its colour over the result.</param>
public sealed record Material(Color Color, bool Blurs = false);
