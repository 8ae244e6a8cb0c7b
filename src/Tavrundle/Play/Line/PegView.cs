namespace Tavrundle.Play;

/// <summary>A peg on the rope, and the place where its sock hangs.</summary>
internal sealed class PegView : ViewBase
{
    private const float SCALE = 0.6f;

    // A sock's leg is right of its middle and its cuff a little below its top edge; these put the cuff under the peg.
    private const float SockShiftLeft = 0.16f;
    private const float SockDrop = 0.162f;
    private const float SockDropPerHeight = 0.4f;

    /// <summary>From left to right. The rope sags towards the middle.</summary>
    private static readonly Vector2[] Places =
        [new(-2.5f, 0.19f), new(-1.22f, 0.1f), new(0.06f, 0.05f), new(1.34f, 0.1f), new(2.62f, 0.19f)];

    public SceneObject PegGO { get; private set; } = null!;

    /// <summary>Where the middle of this peg's sock rests in the world, even while that sock is flying or being dragged.</summary>
    public Vector3 SockPosition { get; private set; }

    /// <param name="pegIndex">The place within the row.</param>
    /// <param name="pegOffset">The row's peg depth.</param>
    public void CreatePeg(int pegIndex, int pegOffset) =>
        PegGO = CreateChildFromSprite("Peg", Sprites.Peg).Scaled(SCALE).At(new Vector3(Places[pegIndex], pegOffset));

    /// <summary>Hangs up a view of that cell of the player's line.</summary>
    public SockView MakeSock(int pegNum)
    {
        var sock = SockView.Create(this, new SockModel(GameState.GetSockKeyOnLine(pegNum), pegNum), ObjectNames.LineSock, clickable: true);
        ScaleAndPositionLineSock(sock);
        return sock;
    }

    /// <summary>Puts the sock on this peg at once, whatever it was doing.</summary>
    public void ScaleAndPositionLineSock(SockView sock)
    {
        sock.Object.StopTweens();
        sock.Object.SetParent(Object);
        sock.Object.SetScale(SockView.GetLineSockScale());
        var drop = SockDrop + (SockDropPerHeight * sock.GetHeight());
        sock.Object.LocalPosition = PegGO.LocalPosition + new Vector3(-SockShiftLeft, -drop, 1);
        SockPosition = sock.Object.Position;
    }
}
