namespace Tavrundle.Dev;

/// <summary><c>./dev gallery DIR [SECTION...]</c>: writes the game's art and sounds as files that a person can look through.</summary>
internal static class Gallery
{
    private static readonly (string Name, Action<string> Write)[] Sections =
    [
        ("socks", SockGallery.Write),
        ("sprites", SpriteGallery.Write),
        ("backgrounds", SceneryGallery.WriteBackgrounds),
        ("avatars", SceneryGallery.WriteAvatars),
        ("badges", SceneryGallery.WriteBadges),
        ("sounds", SoundGallery.Write),
    ];

    /// <param name="only">The sections to write; all of them when empty.</param>
    public static int Run(string directory, string[] only)
    {
        var names = Sections.Select(section => section.Name).ToList();
        if (only.Except(names).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"The gallery has no section '{unknown}'. It has: {string.Join(", ", names)}.");
            return 2;
        }

        Directory.CreateDirectory(directory);
        foreach (var (name, write) in Sections.Where(section => only.Length == 0 || only.Contains(section.Name)))
        {
            write(directory);
            Console.WriteLine($"Wrote the {name} to {directory}");
        }

        return 0;
    }
}
