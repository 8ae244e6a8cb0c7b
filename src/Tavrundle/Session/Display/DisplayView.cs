namespace Tavrundle.Session;

/// <summary>A top-level screen. It shows itself while the display state is its own, and hides otherwise.</summary>
internal abstract class DisplayView : ViewBase
{
    public DisplayStateTypes.Type ViewType { get; private set; }

    public abstract void Show();

    public abstract void Hide();

    protected void InitDisplayView(DisplayStateTypes.Type displayStateType)
    {
        Logger.Log($"DisplayView.InitDisplayView displayStateType:{displayStateType}");
        ViewType = displayStateType;
        DisplayStateModel.Instance.RegisterOnDisplayStateChangeCallback(OnDisplayStateChange);
    }

    // One screen's failure must not keep the others from following.
    private void OnDisplayStateChange() => Stage.Guard(DisplayStateModel.Instance.DisplayState == ViewType ? Show : Hide);
}
