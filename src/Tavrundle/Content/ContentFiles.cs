namespace Tavrundle.Content;

/// <summary>The files of this folder, which are built into the assembly. Paths are relative to it: <c>Sprites/Props/Peg.svg</c>.</summary>
internal static class ContentFiles
{
    public static Stream Open(string path) =>
        typeof(ContentFiles).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"No content file {path}.");

    /// <summary>The paths of the files in a folder and its sub-folders, in alphabetical order.</summary>
    public static IEnumerable<string> Under(string folder) => typeof(ContentFiles).Assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public static Sprite Svg(string path) => SvgSprite.From(Path.GetFileNameWithoutExtension(path), () => Open(path));

    /// <summary>Null when there is no such file.</summary>
    public static Sprite? FindSvg(string? path) =>
        path is { Length: > 0 } && typeof(ContentFiles).Assembly.GetManifestResourceInfo(path) is not null ? Svg(path) : null;
}
