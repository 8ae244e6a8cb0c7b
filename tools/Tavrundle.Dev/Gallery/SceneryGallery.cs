/*
 * Saves the game's scenery as contact sheets, and the backgrounds also as separate files.
 * Backgrounds are written plain to their own files, while the rounds' cells on the sheet carry
 * trial socks to show the contrast. Avatars and badges share one helper, which labels them by
 * their place in the list.
 */
namespace Tavrundle.Dev;

/// <summary>The sheets of the backgrounds, the avatars and the badges.</summary>
internal static class SceneryGallery
{
    // Pale, dark and strong colours: each must stand out on every background.
    private static readonly int[] TrialSocks = [1, 2, 3, 4, 5, 6, 8, 20, 23, 33];

    public static void WriteBackgrounds(string directory)
    {
        var sheet = new ContactSheet("Backgrounds", columns: 6, cellWidth: 320, cellHeight: 470).Add("Title", Backgrounds.Title);
        Png.Save(Backgrounds.Title, Path.Combine(directory, "backgrounds", "title.png"));
        foreach (var (round, background) in Backgrounds.Rounds.Index())
        {
            Png.Save(background, Path.Combine(directory, "backgrounds", $"{round}.png"));
            sheet.Add($"{round} {background.Name}", WithSocks(background));
        }

        sheet.Save(Path.Combine(directory, "backgrounds.png"));
    }

    public static void WriteAvatars(string directory) =>
        Sheet("Avatars", AvatarArt.All, columns: 8, firstNumber: 1).Save(Path.Combine(directory, "avatars.png"));

    public static void WriteBadges(string directory) =>
        Sheet("Badges", BadgeArt.All, columns: 9, firstNumber: 0).Save(Path.Combine(directory, "badges.png"));

    private static ContactSheet Sheet(string title, IReadOnlyList<Sprite> sprites, int columns, int firstNumber)
    {
        var sheet = new ContactSheet(title, columns, cellWidth: 160, cellHeight: 160);
        // Numbering comes before the removal of repeats, so a sprite used in several places is
        // shown once under its first number and the rest keep theirs. With firstNumber 1, the list
        // A, A, B gives cells 1 and 3.
        foreach (var (index, sprite) in sprites.Index().DistinctBy(slot => slot.Item))
        {
            sheet.Add($"{firstNumber + index} {sprite.Name}", sprite);
        }

        return sheet;
    }

    /// <summary>The background with two rows of socks about where the washing lines hold them.</summary>
    private static Sprite WithSocks(Sprite background) => new(background.Name, background.PixelWidth, background.PixelHeight, canvas =>
    {
        background.Paint(canvas);
        foreach (var (peg, sock) in TrialSocks.Index())
        {
            canvas.Save();
            // Five socks to a row, 128 apart: pegs 0 to 4 hang at height 110 and pegs 5 to 9 at
            // 340. Peg 7 lands at 256, 340. Save and Restore around it keep one sock's offset from
            // adding to the next.
            canvas.Translate(peg % 5 * 128, 110 + peg / 5 * 230);
            canvas.Scale(0.85f);
            SockArt.Sock(sock).Paint(canvas);
            canvas.Restore();
        }
    });
}
