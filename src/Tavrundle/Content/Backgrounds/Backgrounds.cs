namespace Tavrundle.Content;

/// <summary>
/// The full-screen pictures. A round's picture is 640 x 940 and stands on the fence, two units above the bottom of the screen;
/// its top 540 pixels stay calm, because the socks hang there.
/// </summary>
internal static class Backgrounds
{
    private static readonly Sprite[] ByRound =
    [
        Load("RainbowMeadow"),
        Load("Garden"),
        Load("Desert"),
        Load("Seaside"),
        Load("AutumnFarm"),
        Load("SnowyMountains"),
        Load("CityPark"),
        Load("HauntedHill"),
        Load("BlossomLake"),
        Load("SeaBed"),
        Load("Moon"),
    ];

    /// <summary>The picture of the loading screen, which it fills exactly.</summary>
    public static Sprite Title { get; } = TitlePicture.Create();

    public static IReadOnlyList<Sprite> Rounds => ByRound;

    /// <param name="round">1 to 10, or 0 for open play.</param>
    public static Sprite ForRound(int round) => ByRound[round];

    private static Sprite Load(string name) => ContentFiles.Svg($"Backgrounds/{name}.svg");
}
