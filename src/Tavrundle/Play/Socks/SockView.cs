namespace Tavrundle.Play;

/// <summary>A sock on screen: its picture, the star of its round and, while selected, an outline.</summary>
internal sealed partial class SockView : ViewBase
{
    private const float LineScale = 0.85f;

    // On a screen wider than this, two rows of full-size socks would reach the ground.
    private const float WideAspect = 0.74f;
    private const float WideLineScale = 0.51f;

    private SockModel _sockModel = new();
    private ViewBase? _cascadeTargetLocal;
    private Action<ViewBase>? _onSockClick;
    private bool _clickable;
    private bool _showGhost;

    public int PegIndex => _sockModel.GetPegIndex();

    public bool IsSelected => _sockModel.IsSelected;

    /// <summary>Makes a sock as a new child of <paramref name="parent"/>, at the world origin until the caller places it.</summary>
    /// <param name="onClick">Is given the sock's picture, whose parent object carries the sock view.</param>
    /// <param name="cascadeTarget">Also hears the presses and drags on the sock, as a list must in order to scroll.</param>
    /// <param name="showGhost">Show the empty sock as a faint outline rather than hiding it.</param>
    public static SockView Create(
        ViewBase parent,
        SockModel sockModel,
        string childName,
        bool clickable = false,
        Action<ViewBase>? onClick = null,
        ViewBase? cascadeTarget = null,
        bool showGhost = false)
    {
        var view = parent.CreateChild<SockView>(childName);
        view._clickable = clickable;
        view._onSockClick = onClick;
        view._cascadeTargetLocal = cascadeTarget ?? view;
        view._showGhost = showGhost;
        view.SetSockModel(sockModel);
        return view;
    }

    public static float GetLineSockScale() =>
        CameraExtension.Instance.AspectRatio is > WideAspect and var aspect ? WideLineScale / aspect : LineScale;

    /// <summary>A copy to animate, inside a top-level container of its own. It shares this sock's model and takes no clicks.</summary>
    public SockView Clone()
    {
        var clone = Create(new SceneObject("SockCloneContainer").Add<ViewBase>(), _sockModel, "clone");
        clone.Object.Position = Object.Position;
        clone.Object.LocalScale = Object.LocalScale;
        clone.Object.LocalRotation = Object.LocalRotation;
        return clone;
    }

    public SockModel GetSockModel() => _sockModel;

    public void SetSockModel(SockModel model)
    {
        _sockModel = model;
        UpdateImages();
    }

    public SockType GetSockType() => _sockModel.RequireSockType();

    public int GetSockTypeKey() => _sockModel.GetSockTypeKey();

    /// <summary>Changes the model only; <see cref="UpdateImages"/> shows it.</summary>
    public void SetSockTypeKey(int key) => _sockModel.SetSockTypeKey(key);

    public void SetPegIndex(int index) => _sockModel.SetPegIndex(index);

    public bool IsWildcard() => _sockModel.IsWildcard;

    public bool IsEmpty() => _sockModel.IsEmpty;

    public void SetSelected(bool selected)
    {
        _sockModel.SetSelected(selected);
        ToggleHighlight(selected);
    }

    /// <summary>Changes the model only: the outline stays until the sock is drawn again.</summary>
    public void Deselect() => _sockModel.SetSelected(false);

    public void Throb() => Object.PunchScale(new Vector3(0.25f, 0.25f, 0), seconds: 1);

    // Hovering over a sock means nothing to whatever holds it.
    public override void OnMouseEnter()
    {
    }

    public override void OnMouseExit()
    {
    }
}
