/*
 * Hides the current screen, looks up the view for the requested type, then publishes that type
 * through DisplayStateModel, whose callbacks make each registered view show or hide itself.
 */
namespace Tavrundle.Session;

/// <summary>Switches between the top-level screens.</summary>
internal sealed class DisplayStateController
{
    private DisplayView? _currentView;

    public static DisplayStateController Instance => GameContext.Shared<DisplayStateController>();

    public DisplayStateTypes.Type CurrentViewType
    {
        get => _currentView?.ViewType ?? DisplayStateTypes.Type.Undefined;
        set => Stage.Current.Guard(value, SwitchTo);
    }

    private DisplayView? CurrentView
    {
        set
        {
            Logger.Log(value is null
                ? "DisplayStateController.SetCurrentView VIEW IS NULL"
                : $"DisplayStateController.setCurrentView viewType:{value.ViewType}");
            // A null keeps the previous view, so CurrentViewType can still name the old screen
            // after the model has taken the new type.
            _currentView = value ?? _currentView;
        }
    }

    private void SwitchTo(DisplayStateTypes.Type type)
    {
        _currentView?.Hide();
        switch (type)
        {
            case DisplayStateTypes.Type.Loading:
                CurrentView = GameContext.Find<LoadingSceneController>();
                break;
            case DisplayStateTypes.Type.Splash:
                CurrentView = GameContext.Find<SplashSceneController>();
                break;
            case DisplayStateTypes.Type.Game:
                CurrentView = GameContext.Find<GameSceneController>();
                break;
        }

        // Setting this raises the callbacks at once, even for an unchanged type, so a screen
        // hidden above is shown again.
        DisplayStateModel.Instance.DisplayState = type;
    }
}
