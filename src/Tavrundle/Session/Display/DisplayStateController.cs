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
            _currentView = value ?? _currentView;
        }
    }

    private void SwitchTo(DisplayStateTypes.Type type)
    {
        _currentView?.Hide();
        CurrentView = type switch
        {
            DisplayStateTypes.Type.Loading => GameContext.Find<LoadingSceneController>(),
            DisplayStateTypes.Type.Splash => GameContext.Find<SplashSceneController>(),
            DisplayStateTypes.Type.Game => GameContext.Find<GameSceneController>(),
            _ => null,
        };
        DisplayStateModel.Instance.DisplayState = type;
    }
}
