namespace Tavrundle.Session;

/// <summary>Signs the player in to Google Play Games, on the stores that carry it, and keeps the code for the game server.</summary>
internal sealed class GPGAuthentication : Component
{
    public static GPGAuthentication Instance => GameContext.Get<GPGAuthentication>();

    public bool IsSupported => GameEnvironment.Store is AppStore.GooglePlay or AppStore.UDP;

    public bool IsLoggedIn => Player is not null;

    /// <summary>The latest server authorisation code; "" before the first sign-in.</summary>
    public string IdToken { get; private set; } = "";

    public string DisplayName => Player?.DisplayName ?? "";

    public string ImageUrl => Player?.ImageUrl ?? "";

    private static IGamesServices Sdk => GameContext.Current.Platform.GamesServices;

    private GamesPlayer? Player => IsSupported ? Sdk.Player : null;

    public void SignIn(Action? onSuccess, Action? onFailure) => Authenticate(mayPrompt: true, onSuccess, onFailure).Forget();

    /// <summary>For a sign-in that the player did not ask for: it shows nothing, whether it works or not.</summary>
    public void SignInSilently(Action onSuccess) => Authenticate(mayPrompt: false, onSuccess, onFailure: null).Forget();

    protected override void OnCreated() => GameContext.Publish(this);

    protected override void OnStarted()
    {
        if (IsSupported)
        {
            Sdk.Start().Forget();
        }
    }

    private async Task Authenticate(bool mayPrompt, Action? onSuccess, Action? onFailure)
    {
        var authenticated = IsSupported && await Sdk.Authenticate(mayPrompt);
        Logger.Log($"GPGAuthenticate: {authenticated}");
        if (!authenticated)
        {
            onFailure?.Invoke();
            return;
        }

        Logger.Log($"GPG Google name: {DisplayName}");
        Logger.Log($"GPG Google UserId:  {Player?.Id}");
        IdToken = await Sdk.RequestServerSideAccess();
        if (onSuccess is not null)
        {
            Stage.Post(onSuccess);
        }
    }
}
