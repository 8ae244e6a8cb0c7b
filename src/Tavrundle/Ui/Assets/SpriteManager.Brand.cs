namespace Tavrundle.Ui;

// The game's name and icon.
internal sealed partial class SpriteManager
{
    private const string Brand = nameof(Brand);

    public Sprite Logo => field ??= Load(Brand);

    public Sprite WindowIcon => field ??= Load(Brand);
}
