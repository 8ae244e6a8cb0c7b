/*
 * Builds the machine from a body and two door sprites, of which one shows at a time, and steps
 * through the body's frames while Active is set. Init must run before the doors are moved or the
 * machine is made active, since it creates the sprites that both use.
 */
namespace Tavrundle.Play;

/// <summary>The washing machine. It shakes while it has socks to give, and blows bubbles while its door is open.</summary>
internal sealed class WashingMachineView : ViewBase, IUpdatable
{
    private const float Scale = 0.65f;
    private const float SecondsPerFrame = 0.2f;

    private static readonly Vector3 BubbleOffset = new(0, 0, -10);

    private SpriteRenderer _spriteRenderer = null!;
    private SceneObject _doorOpen = null!;
    private SceneObject _doorClosed = null!;
    private int _spriteNumber;
    private float _frameTime;

    /// <summary>Whether it shakes.</summary>
    public bool Active { get; set; }

    public void Init()
    {
        var body = CreateChildFromSprite("WashingMachine1", Sprites.WashingMachine[0], clickable: true).At(0, 0, -0.5f);
        _spriteRenderer = body.Get<SpriteRenderer>();
        _doorOpen = CreateChildFromSprite("DoorOpen", Sprites.DoorOpen).At(-0.6f, -0.1f, -2);
        _doorClosed = CreateChildFromSprite("DoorClosed", Sprites.DoorClosed).At(0.1f, -0.25f, -2);
        Object.SetScale(Scale);
        CloseDoor();
    }

    public void OpenDoor() => SetDoor(open: true);

    public void CloseDoor() => SetDoor(open: false);

    /// <summary>
    /// False before Init as well, when there is no door yet.
    /// </summary>
    public bool IsDoorOpen => _doorOpen is { IsActive: true };

    public void Enable(bool value) => Active = value;

    public void SetPosition(Vector3 position)
    {
        Object.LocalPosition = position;
        // The emitter is placed apart from the machine, in world coordinates, so this must follow
        // the move above.
        BubbleEmitter.Instance?.Object.Position = Object.Position + BubbleOffset;
    }

    public void Update()
    {
        // Time builds up only while active. At 0.1 seconds a frame, the sprite changes on every
        // second frame.
        if (Active && (_frameTime += Stage.DeltaTime) >= SecondsPerFrame)
        {
            var frames = Sprites.WashingMachine;
            _frameTime = 0;
            // Wraps round: three sprites would run 0, 1, 2, 0.
            _spriteNumber = (_spriteNumber + 1) % frames.Count;
            _spriteRenderer.Sprite = frames[_spriteNumber];
        }
    }

    private void SetDoor(bool open)
    {
        _doorOpen.IsActive = open;
        _doorClosed.IsActive = !open;
        BubbleEmitter.Instance?.SetActive(open);
    }
}
