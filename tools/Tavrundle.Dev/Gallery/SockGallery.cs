namespace Tavrundle.Dev;

/// <summary>Every sock as a file of its own.</summary>
internal static class SockGallery
{
    public static void Write(string directory) =>
        Parallel.For(0, SockImages.SlotCount, number => Png.Save(SockArt.Sock(number), Path.Combine(directory, "socks", $"{number}.png")));
}
