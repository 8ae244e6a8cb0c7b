/*
 * Create builds the card and wires its buttons; the owner then drives it through HideSock and
 * Fade. A fade runs through TweenAlpha, whose end raises the callbacks registered here. Taking the
 * sock neither hides it nor closes the card, so the accept callback has to see to that.
 */
namespace Tavrundle.Ui;

/// <summary>The card that offers a sock from a friend's bin, for energy. The sock can be taken once.</summary>
internal sealed class ToolTipConfirmView : CardView
{
    public const float SockScale = 0.7f;

    private readonly CallbackList<Action> _onFadeOutComplete = new();

    public SockView? Sock { get; private set; }

    public ToolTipConfirmView Create(
        string line1,
        string line2,
        string line3,
        string line4,
        string energyCost,
        SockType? st,
        Action<CustomButton>? acceptCallback,
        Action<CustomButton> closeCallback)
    {
        AddCardFace("TooltipConfirmBG", CardWidth, 0.35f * ScreenWidth);
        if (st is not null)
        {
            Sock = AddSock("ToolTipConfirmSock", st.Key).Scaled(SockScale).At(-2.17f, 0, -1);
        }

        AddText(Translate("TAKE"), 3, Colours.BLACK, new(1.5f, 0.5f)).At(1.9f, -0.68f, -1);
        AddButton("ToolTipConfirmAcceptButton", Sprites.EnergyCircle, Take)
            .SetButtonText(energyCost, 5, Colours.BLACK)
            .Scaled(0.7f)
            .At(1.9f, -0.04f, -1);
        // The rows sit at 0.75, 0.25, -0.25 and -0.75; an empty line keeps its row, so the others
        // do not move up.
        AddLines([line1, line2, line3, line4], Colours.BLUE, width: 2, top: 0.75f, pitch: 0.5f);
        AddCloseButton(0.89f, closeCallback);
        return this;

        void Take(CustomButton button)
        {
            // Hidden before the callback runs, so that a second tap cannot accept again.
            button.Active(false);
            acceptCallback?.Invoke(button);
        }
    }

    /// <summary>Fades the frame, the buttons and the sock; the texts stay until the card goes.</summary>
    public void Fade(float alphaValue, float time) => TweenAlpha(alphaValue, time);

    /// <summary>
    /// Does nothing on a card made without a sock.
    /// </summary>
    public void HideSock() => Sock?.Active(false);

    public void RegisterOnFadeOutCompleteCallback(Action callback) => _onFadeOutComplete.Register(callback);

    protected override void OnTweenAlphaComplete() => _onFadeOutComplete.Raise();
}
