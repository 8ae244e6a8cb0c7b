/*
 * Init builds the card and places it; Fade starts a fade whose end raises the registered
 * callbacks. The card does not remove itself after a fade: ToolTipController registers its own
 * hiding method for that, and also times the fade.
 */
namespace Tavrundle.Ui;

/// <summary>A small card near the bottom of the screen, with up to three lines and a sock. A tap removes it.</summary>
internal sealed class ToolTipView : ViewBase
{
    private const float Width = 3.52f;
    private const float Height = 3.2f;

    // Keeps a long line off the frame.
    private const float TextMargin = 0.2f;

    private readonly CallbackList<Action> _onHideToolTip = new();

    public enum Align
    {
        Left,
        Centre,
        Right,
        Bin,
    }

    public ToolTipView Init(string line1, string line2, string line3, SockType? st, Align xAlign, bool masked)
    {
        // A tap destroys the card without raising the callbacks, so a holder must check that it is
        // still alive, as FadeToolTip does.
        CreateChild<NineSlice>("ToolTipPanel").MakeClickable(_ => Object.Destroy()).Init(Width, Height, edgeScale: 0.6f).At(0, 0, 0);
        if (st is not null)
        {
            AddSock("ToolTipSock", st.Key).Scaled(0.55f).At(0, -0.8f, -1);
        }

        var isOneLine = line2 == "" && line3 == "";
        var text = isOneLine ? line1 : line3 == "" ? $"{line1}\n{line2}" : $"{line1}\n{line2}\n{line3}";
        var box = new Vector2(Width - (2 * TextMargin), isOneLine ? Height : 1.92f);
        AddText(text, 3, Colours.BLUE, box, fontMode: masked ? FontMode.Masked : FontMode.Normal).Fitted().At(0, 0.8f, -1);

        // A one-line tip ignores xAlign and sits flush with the screen's right edge: (6.4 - 3.52)
        // / 2 is 1.44.
        var x = isOneLine ? (ScreenWidth - Width) / 2 : CentreX(xAlign);
        // Keeps the card's lower edge 0.56 * 6.4 - 3.2 = 0.384 units above the bottom of the
        // screen, whatever the screen's height.
        return this.At(x, (0.56f * ScreenWidth) - ((ScreenHeight + Height) / 2), -100);
    }

    public void Fade(float alphaValue, float time) => TweenAlpha(alphaValue, time);

    /// <summary>The callback runs when a fade ends.</summary>
    public void RegisterOnHideTooltipCallback(Action callback) => _onHideToolTip.Register(callback);

    protected override void OnTweenAlphaComplete() => _onHideToolTip.Raise();

    /// <summary>
    /// Left and Right fix the card's outer edge; Bin comes out at x = 0, and Centre at -0.48.
    /// </summary>
    private static float CentreX(Align align) => align switch
    {
        Align.Left => (-0.49f * ScreenWidth) + (Width / 2),
        Align.Centre => (-0.35f * ScreenWidth) + (Width / 2),
        Align.Right => (0.45f * ScreenWidth) - (Width / 2),
        Align.Bin => (-0.275f * ScreenWidth) + (Width / 2),
        _ => 0,
    };
}
