using System.Runtime.CompilerServices;

namespace Tavrundle.Ui;

/// <summary>
/// Every picture but the socks and backgrounds. A drawn picture is the file <c>Content/Sprites/Family/Name.svg</c>, named after its
/// property and opened on first use; the files of a series end in their index.
/// </summary>
internal sealed partial class SpriteManager
{
    public static SpriteManager Instance => GameContext.Shared<SpriteManager>();

    /// <summary>The outline shown where a sock is missing.</summary>
    public Sprite GhostSock => SockArt.Ghost;

    /// <summary>The glow behind a selected sock, one for each sock shape.</summary>
    public IReadOnlyList<Sprite> SockHighlight => SockArt.Highlights;

    /// <summary>The players' pictures; avatar numbers count from 1.</summary>
    public IReadOnlyList<Sprite> Avatars => AvatarArt.All;

    public IReadOnlyList<Sprite> AchievementBadges => BadgeArt.All;

    private static Sprite Load(string family, [CallerMemberName] string name = "") => ContentFiles.Svg($"Sprites/{family}/{name}.svg");

    private static Sprite[] Series(string family, int count, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(index => Load(family, $"{name}{index}"))];
}
