namespace Tavrundle.Play;

/// <summary>How things turn up in the garden.</summary>
internal static class EntranceExtensions
{
    private const float GrowSeconds = 0.3f;
    private const float StartingShare = 0.1f;

    /// <summary>Switches the object on and lets it grow to that scale. One that is already on is left alone.</summary>
    public static void GrowIn(this SceneObject target, float scale)
    {
        if (!target.IsActive)
        {
            target.Active(true).Scaled(scale * StartingShare).ScaleTo(scale, GrowSeconds, Ease.QuadOut);
        }
    }
}
