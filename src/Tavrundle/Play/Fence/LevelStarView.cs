namespace Tavrundle.Play;

/// <summary>The star of a round, with a level number on it.</summary>
internal sealed class LevelStarView : ThrobbingView
{
    public const int HauntedRound = 7;

    private SpriteRenderer _sprite = null!;
    private TextLabel _level = null!;

    public static Sprite StarFor(int round) => round == HauntedRound ? Sprites.SkullNoEyes : Sprites.Stars[round - 1];

    public LevelStarView Init()
    {
        _sprite = CreateChildFromSprite("LevelStar", Sprites.Stars[0], clickable: true).Get<SpriteRenderer>();
        _level = AddText("", 4, Colours.BLACK, Vector2.One, fontMode: FontMode.Normal).At(0, -0.031f, -1);
        return this;
    }

    /// <param name="level">The global level.</param>
    public void SetLevel(int level)
    {
        ShowStarForRound(Levels.GetRoundFromLevel(level));
        ShowTextForLevel(level);
    }

    public void ShowStarForRound(int round) => _sprite.Sprite = StarFor(round);

    /// <summary>Open play has no number.</summary>
    public void ShowTextForLevel(int level) => _level.Text = level > 0 ? $"{level}" : "";
}
