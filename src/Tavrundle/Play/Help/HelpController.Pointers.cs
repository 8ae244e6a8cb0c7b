namespace Tavrundle.Play;

// The boxes, arrows and throbbing that a hint is made of. A tap on a box or an arrow dismisses it all.
internal sealed partial class HelpController
{
    /// <summary>In front of the play layers, behind a dragged sock.</summary>
    private const float HintDepth = -40;

    private const float DOWN = -90;
    private const float UP = 90;
    private const float FONT_SIZE = 3;
    private const float TextMargin = 0.1f;
    private const float FrameEdgeScale = 0.5f;
    private const float ArrowScale = 0.7f;
    private const float ArrowBelowSock = 1.5f;
    private const float BoxBelowSock = 1.9f;
    private const float ClearOfSock = 1.1f;
    private const float ChatBarHeight = 0.5f;

    private static readonly Vector2 SockBoxSize = new(2.3f, 1.4f);
    private static readonly Vector2 SetLessonBoxSize = new(6, 2);
    private static readonly TimeSpan ThrobPeriod = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan TimeToSpotPair = TimeSpan.FromSeconds(10);

    private string? _heldInstruction;
    private StageTimer? _throbTimer;

    public void Clear()
    {
        StopThrob();
        _heldInstruction = null;
        Object.DestroyChildren();
    }

    protected override void OnCreated()
    {
        GameContext.Publish(this);
        Object.Position = new Vector3(0, 0, HintDepth);
        GameStateModel.Instance.RegisterOnLineChangedCallback(OnLineChanged);
    }

    protected override void OnEnabled()
    {
        if (_heldInstruction is { } text)
        {
            ShowInstruction(text);
        }
    }

    // The next refresh can be seconds away; until then the hint would point at an empty peg, or hide the socks in flight.
    private void OnLineChanged(int pegIndex, int sockKey) => Clear();

    private void Dismiss(ViewBase view) => Clear();

    // Behind the splash the banner would pass unseen, and it does not repeat itself for a while.
    private void ShowInstruction(string text)
    {
        _heldInstruction = Object.IsActiveInScene ? null : text;
        if (_heldInstruction is null)
        {
            MessageController.Instance.DisplayMessage(text);
        }
    }

    private void Show(HintBox box)
    {
        var ground = new Vector2(0, ChatBarHeight - (ScreenHeight / 2));
        AddBox(ground + box.BottomMiddle + new Vector2(0, box.Size.Y / 2), box.Size, box.TextKey);
        if (box.Arrow is { } arrow)
        {
            AddArrow(DOWN, ground + arrow);
        }
    }

    private void ClickSocks(SockViewList socks, string textKey, Vector2 boxSize)
    {
        var places = socks.Select(PlaceOf).ToList();
        places.ForEach(place => AddArrow(UP, new Vector2(place.X, place.Y - ArrowBelowSock)));

        // Under the arrows, and under the second row: it must not hide a sock that the player may want.
        var lowestSock = Line.Socks.Where(sock => !sock.IsEmpty()).Min(sock => PlaceOf(sock).Y);
        var boxTop = Math.Min(places.Min(place => place.Y) - BoxBelowSock, lowestSock - ClearOfSock);
        AddBox(new Vector2(places.Average(place => place.X), boxTop - (boxSize.Y / 2)), boxSize, textKey);

        static Vector3 PlaceOf(SockView sock) => WashingLineSceneController.Instance.GetPegByIndex(sock.PegIndex)!.SockPosition;
    }

    private void StartDelayThrob(SockViewList socks, TimeSpan delay) => _throbTimer = Every(ThrobPeriod, socks.Throb, firstAfter: delay);

    private void StopThrob() => _throbTimer?.Cancel();

    private void AddBox(Vector2 centre, Vector2 size, string textKey)
    {
        var frame = CreateChild<NineSlice>("HelpText").MakeClickable(Dismiss).Init(size.X, size.Y, FrameEdgeScale);
        var box = size - new Vector2(2 * TextMargin, 0);
        frame.AddText(Translate(textKey), FONT_SIZE, Colours.BLUE, box, fontMode: FontMode.Normal, wordWrap: true)
            .Fitted()
            .At(0, 0, -1);
        frame.SetPosition(new Vector3(centre, 0));
    }

    private void AddArrow(float direction, Vector2 position) =>
        AddSprite("HelpArrow", Sprites.HintArrow, Dismiss).Scaled(ArrowScale).Rotated(direction).At(new Vector3(position, -1));
}
