namespace Tavrundle.Content;

/// <summary>The pictures that players choose to stand for them.</summary>
internal static class AvatarArt
{
    private static readonly PartsKit Kit = new("Avatars/AvatarParts.svg");

    /// <summary>Avatar number n is entry n - 1.</summary>
    public static IReadOnlyList<Sprite> All { get; } = [.. AvatarDesigns.All.Select(Assemble)];

    private static Sprite Assemble(AvatarDesign design) => Kit.Assemble(
        design.Name,
        $"backdrop {design.Parts} frame",
        ("backdrop", design.Backdrop),
        ("shirt", design.Shirt),
        ("skin", design.Skin),
        ("hair", design.Hair));
}
