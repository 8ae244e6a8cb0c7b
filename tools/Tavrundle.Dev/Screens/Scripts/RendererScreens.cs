/*
 * Builds one scene by hand, without playing a game, and photographs it at two widths and then
 * behind a blur. AddSocks supplies the same row of sprites to each parent, so differences between
 * rows come from the parent's transform or mask. The veil is added after the first two pictures
 * because it would cover them.
 */
namespace Tavrundle.Dev;

/// <summary>A test card of everything that the renderer can do.</summary>
internal sealed class RendererScreens : ScreenScript
{
    public void TestCard()
    {
        var game = new BareGame();
        var root = game.Stage.Root;
        root.AddChild("Background", new Vector3(0, 1, 1)).Add(new SpriteRenderer(Backgrounds.ForRound(1)));
        AddSocks(root.AddChild("Turned", new Vector3(0, 4, 0)));

        var sheared = root.AddChild("Sheared", new Vector3(0, 2, 0));
        // Mirrors the row and halves its height, on top of each sock's own turn.
        sheared.LocalScale = new Vector3(-1, 0.5f, 1);
        AddSocks(sheared);

        var masked = root.AddChild("Masked");
        masked.Add(new Mask(new Vector2(5, 1)));
        AddSocks(masked);

        // Translucent, so that an overlap shows as plainly as a gap.
        for (var i = 0; i < 40; i++)
        {
            // Ten columns by four rows, stepped by the tile's own width so that edges just meet:
            // tile 23 is column 3, row 2, at x -0.94, y -4.24.
            var tile = root.AddChild("Tile", new Vector3(-2.8f + (i % 10 * 0.62f), -3 - (i / 10 * 0.62f), 0));
            tile.SetScale(0.62f / SpriteManager.Instance.WhiteNineSliceCentre.Size.X);
            tile.Add(new SpriteRenderer(SpriteManager.Instance.WhiteNineSliceCentre) { Alpha = 0.5f });
        }

        Save(game, "card");
        Save(game, "card-small", width: 333);

        var veil = root.AddChild("Veil", new Vector3(0, 0, -1));
        veil.LocalScale = new Vector3(4, 7, 1);
        veil.Add(new Quad(MaterialManager.Instance.Blur));
        // At depth -2, beyond the veil's -1, so this row stays sharp.
        AddSocks(root.AddChild("In front", new Vector3(0, -2, -2)));
        Save(game, "blur");
    }

    private static void AddSocks(SceneObject row)
    {
        for (var i = 0; i < 5; i++)
        {
            var sock = row.AddChild("Sock", new Vector3((i - 2) * 1.25f, 0, 0));
            sock.LocalRotation = i * 15;
            sock.Add(new SpriteRenderer(SockImages.Instance.SockSprite(i + 1)));
        }
    }
}
