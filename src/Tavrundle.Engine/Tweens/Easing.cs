namespace Tavrundle.Engine.Tweens;

internal static class Easing
{
    /// <summary>Maps the share of time gone to the share of the way made. The end is exact.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.ExpoOut => 1 - MathF.Pow(2, -10 * t),
        Ease.QuadIn => t * t,
        Ease.QuadOut => t * (2 - t),
        Ease.QuadInOut => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        _ => t,
    };

    /// <summary>A swing that dies away: 0 at both ends.</summary>
    public static float Punch(float t) => t >= 1 ? 0 : MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / 0.3f);
}
