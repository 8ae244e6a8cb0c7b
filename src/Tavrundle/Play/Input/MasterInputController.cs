namespace Tavrundle.Play;

/// <summary>
/// Offers the pointer to the play layers in every frame, nearest first, until one takes it. Buttons, lists and dialogs do not come this
/// way: they hear their own colliders.
/// </summary>
internal sealed class MasterInputController : ViewBase, IUpdatable
{
    private readonly PopupSceneInputController _popupSceneController = new();
    private readonly GroundSceneInputController _groundSceneController = new();
    private readonly WashingLineSceneInputController _washingLineSceneController = new();
    private readonly InputControllerBase[] _routingOrder;

    public MasterInputController() => _routingOrder =
    [
        new InputDisablerInputController(),
        new PostingInputController(),
        new FriendsListInputController(),
        new FSMShopSceneInputController(),
        _popupSceneController,
        _groundSceneController,
        new FenceSceneInputController(),
        _washingLineSceneController,
    ];

    public static MasterInputController Instance => GameContext.Get<MasterInputController>();

    public bool AutoPilotInputGround(SceneObject target) => _groundSceneController.Click(target);

    public bool AutoPilotInputPopup(SceneObject target) => _popupSceneController.Click(target);

    public bool AutoPilotInputWashingLine(SceneObject target) => _washingLineSceneController.Click(target);

    public void Update()
    {
        foreach (var handler in _routingOrder)
        {
            if (handler.ProcessInput())
            {
                return;
            }
        }
    }

    protected override void OnCreated()
    {
        GameContext.Publish(this);
        Stage.Pointer.PressCancelled.Register(CancelPresses);
    }

    protected override void OnDisabled() => CancelPresses();

    // The release of a press under way will never be seen.
    private void CancelPresses() => Array.ForEach(_routingOrder, handler => handler.CancelPress());
}
