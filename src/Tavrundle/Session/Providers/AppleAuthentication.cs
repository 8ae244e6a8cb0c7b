namespace Tavrundle.Session;

/// <summary>Apple's sign-in, which only Apple's phones offer: here it signs nobody in, and no page offers it.</summary>
internal sealed class AppleAuthentication : Component
{
    public static AppleAuthentication Instance => GameContext.Get<AppleAuthentication>();

    public bool IsSupported => false;

    public bool IsLoggedIn { get; private set; }

    public string IdentityToken => "";

    public string DisplayName => "";

    public string ImageUrl => "";

    /// <summary>Runs neither action.</summary>
    public void Login(Action? onSuccess, Action? onFailure)
    {
    }

    public void LogOut() => IsLoggedIn = false;

    protected override void OnCreated() => GameContext.Publish(this);
}
