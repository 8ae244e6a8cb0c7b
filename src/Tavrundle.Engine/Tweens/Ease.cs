/*
 * Picks the curve by which Easing.Apply shapes tween progress.
 */
namespace Tavrundle.Engine.Tweens;

public enum Ease
{
    ExpoOut,
    /// <summary>
    /// Handled by Apply's default arm.
    /// </summary>
    Linear,
    QuadIn,
    QuadOut,
    QuadInOut,
}
