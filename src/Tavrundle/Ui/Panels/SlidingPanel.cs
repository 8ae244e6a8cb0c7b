namespace Tavrundle.Ui;

/// <summary>A framed menu page that slides in from the left, with a header, a scroll area and perhaps a footer.</summary>
internal abstract partial class SlidingPanel : ViewBase
{
    public const float SlideSeconds = 0.5f;

    private const string CloseButtonName = "CloseButton";

    // Far enough in front of another page to clear the cards that it opens, and short of the next depth that pages use.
    private const float DepthInFront = 25;
    private const float SameDepth = 1;

    private Vector3 _menuOffScreenPosition;
    private Vector3 _menuOnScreenPosition;
    private Vector3 _openPos;
    private Action? _onHideComplete;
    private CustomButton? _closeButton;

    // Runs while the input cover is this panel's to lift.
    private StageTimer? _coverTimer;

    /// <summary>From the start of the slide in to the end of the slide out.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>From the start of the slide out.</summary>
    public bool IsClosing { get; private set; }

    public bool CloseButtonClickable { set => _closeButton?.Clickable = value; }

    /// <summary>Whether the shared input cover is down.</summary>
    protected static bool IsInputEnabled
    {
        get => InputDisablerSceneController.Instance?.InputEnabled ?? true;
        set
        {
            if (value)
            {
                InputDisablerSceneController.Instance?.EnableInput();
            }
            else
            {
                InputDisablerSceneController.Instance?.DisableInput();
            }
        }
    }

    /// <summary>
    /// Builds the frame and parks the page off screen at that world depth, or in front of the pages of its menu that are open there or
    /// nearer. Set its size and header height first.
    /// </summary>
    public void Init(float z, bool includeFooter)
    {
        if (HeaderHeight == 0)
        {
            HeaderHeight = DefaultHeaderHeight;
        }

        // The page that opens is the one to be seen. At one depth with another, it would print its rows over that one's; behind one,
        // it would not show at all.
        if (OpenPagesAround().Select(page => page.Object.Position.Z).Where(depth => depth < z + SameDepth).DefaultIfEmpty(z + 1).Min()
            is var nearest && nearest < z + SameDepth)
        {
            z = nearest - DepthInFront;
        }

        CreateDefaultPanelBackground();
        var y = (GetHeight() - ScreenHeight) / 2;
        _menuOnScreenPosition = new Vector3((GetWidth() - ScreenWidth) / 2, y, z);
        Object.Position = _menuOffScreenPosition = new Vector3(-ScreenWidth, y, z);
        if (includeFooter)
        {
            MakeFooter();
        }

        RegisterCallbacks();
    }

    /// <summary>Where the page stands when it is shown, in the world. Zero means its usual place.</summary>
    public SlidingPanel SetOpenPos(Vector3 position)
    {
        _openPos = position;
        return this;
    }

    /// <summary>Slides in under the input cover. In no time at all, it lifts whatever cover is up.</summary>
    public virtual void Show(float tweenTime = SlideSeconds)
    {
        var target = _openPos == Vector3.Zero ? _menuOnScreenPosition : _openPos;
        if (tweenTime == 0)
        {
            JumpTo(target);
            LiftOwnCover();
            IsInputEnabled = true;
        }
        else
        {
            Object.MoveTo(target, tweenTime, Ease.Linear);
            CoverInput(tweenTime);
            Sounds.PlaySlideIn();
        }

        (IsOpen, IsClosing) = (true, false);
    }

    public virtual void Hide(bool destroyOnComplete = true, float tweenTime = SlideSeconds, Action? onHideComplete = null)
    {
        IsClosing = true;
        _onHideComplete = onHideComplete;
        Action complete = destroyOnComplete ? DestroyOnHideComplete : OnHideComplete;
        LiftOwnCover();
        if (tweenTime == 0)
        {
            JumpTo(_menuOffScreenPosition);
            complete();
        }
        else
        {
            // A page that its owner has placed in front of itself stays in front on the way out.
            Object.MoveTo(_menuOffScreenPosition with { Z = Object.Position.Z }, tweenTime, Ease.Linear).Then(complete);
            Sounds.PlaySlideOut();
        }
    }

    public void CreateCloseButton() => _closeButton = AddButton(CloseButtonName, Sprites.CloseButton, OnButtonClick)
        .Scaled(0.5f)
        .At((GetWidth() / 2) - 0.6f, (GetHeight() / 2) - 0.6f, -7);

    public void DestroyCloseButton()
    {
        _closeButton?.Object.Destroy();
        _closeButton = null;
    }

    /// <summary>
    /// The page of this name that this one holds, made by <paramref name="open"/> unless one is open already. No page is opened over
    /// itself: whoever asks for it brings the one that they get to what they want, and an open page keeps its place and its way of
    /// closing.
    /// </summary>
    /// <param name="open">Gets the new child, to set up and show.</param>
    protected T OpenPage<T>(string name, Func<T, T> open) where T : SlidingPanel, new() =>
        FindOpenPage<T>(name) ?? open(CreateChild<T>(name));

    /// <summary>The page of this name that this one holds, while it is open and not on its way out.</summary>
    protected T? FindOpenPage<T>(string name) where T : SlidingPanel => OpenPages<T>(Object).FirstOrDefault(page => page.Object.Name == name);

    private static IEnumerable<T> OpenPages<T>(SceneObject owner) where T : SlidingPanel => owner.Children
        .Where(child => !child.IsDestroyed)
        .Select(child => child.Find<T>())
        .OfType<T>()
        .Where(page => page is { IsOpen: true, IsClosing: false });

    /// <summary>The open pages of the menu that this one belongs to, at every level, but for this one and those it holds.</summary>
    private IEnumerable<SlidingPanel> OpenPagesAround()
    {
        var menu = Object.Parent;
        while (menu?.Parent?.FindAbove<SlidingPanel>() is { } above)
        {
            menu = above.Object;
        }

        return menu is null
            ? []
            : menu.Subtree()
                .Where(node => !node.IsDestroyed && !node.IsWithin(Object))
                .Select(node => node.Find<SlidingPanel>())
                .OfType<SlidingPanel>()
                .Where(page => page is { IsOpen: true, IsClosing: false });
    }

    /// <summary>Handles the close button; a page overrides it to tell its own buttons apart by name.</summary>
    public virtual void OnButtonClick(CustomButton button)
    {
        if (button.Name == CloseButtonName)
        {
            Hide();
        }
    }

    protected virtual void RegisterCallbacks()
    {
    }

    protected virtual void UnregisterCallbacks()
    {
    }

    protected virtual void OnHideComplete()
    {
        IsOpen = false;
        _onHideComplete?.Invoke();
    }

    protected virtual void DestroyOnHideComplete()
    {
        IsOpen = false;
        UnregisterCallbacks();
        Object.Destroy();
        _onHideComplete?.Invoke();
    }

    /// <summary>An override must call this one, or a page destroyed on its way in would leave the screen covered.</summary>
    protected override void OnDestroyed() => LiftOwnCover();

    private void JumpTo(Vector3 position)
    {
        Object.StopTweens(TweenKind.Move);
        Object.Position = position;
    }

    // A cover that somebody else has put up is left to them. A page opened by a menu that has gone could never lift one.
    private void CoverInput(float seconds)
    {
        LiftOwnCover();
        if (!IsDestroyed && IsInputEnabled)
        {
            IsInputEnabled = false;
            _coverTimer = After(seconds, LiftOwnCover);
        }
    }

    private void LiftOwnCover()
    {
        if (_coverTimer is not null)
        {
            _coverTimer.Cancel();
            _coverTimer = null;
            IsInputEnabled = true;
        }
    }
}
