/*
 * Lays out the account page and keeps it in step with the session. Init builds the fixed frame and
 * subscribes to state changes; each change then runs OnGameStateUpdated, which either closes the
 * page or replaces _content through BuildContent. BuildContent chooses between sign-in and
 * signed-in buttons by Method and adds the profile at the foot. Anything that depends on the
 * session must be added to _content, or it would be left behind or doubled at the next rebuild.
 * Hide ends the subscription.
 */
namespace Tavrundle.Menus;

/// <summary>The page that says how the game is signed in, and offers what can be done with the account.</summary>
internal sealed partial class AccountView : SlidingPanel
{
    private MenuView? _menuView;
    private bool _closeOnLogin;

    // Holds whatever depends on the session, and is replaced with every new state.
    private ViewBase _content = null!;

    // Draws the rows together on a screen wider than a phone's.
    private float _aspectRatioCorrection = 1;

    private static string Method => NakamaController.Instance.AuthenticatedWith;

    /// <summary>
    /// Null until a game state is available, so whatever reads it during a build has to manage
    /// without a player.
    /// </summary>
    private static GameState? Player => GameStateModel.Instance.IsGameStateAvailable() ? GameState : null;

    /// <summary>
    /// The origin is the middle of the screen. With a height of 10 and a top margin of 1, Top is
    /// 4.5 and Bottom is -5.
    /// </summary>
    private static float Top => (ScreenHeight - MenuLayout.TopMargin) / 2;

    private static float Bottom => -ScreenHeight / 2;

    private static string Status => Method switch
    {
        Logins.EMAIL => $"Logged in with Email: {Player?.Email}",
        Logins.NONE or Logins.DEVICE => "Login to save your game and to play with friends",
        _ => $"You are signed in with {Logins.AuthenticatorName(Method)}",
    };

    public AccountView Init()
    {
        var aspect = CameraExtension.Instance.AspectRatio;
        // An aspect of 0.5 leaves the factor at 1, while 0.75 gives 1.5 - 0.75 = 0.75. It must be
        // set before the first RowY call below.
        _aspectRatioCorrection = aspect > 0.6f ? 1.5f - aspect : 1;
        Init(MenuLayout.PageDepth, includeFooter: false);
        GameStateSyncService.Instance.RegisterOnGameStateChangedCallback(OnGameStateUpdated);

        CreateCloseButton();
        this.AddLogo(Top - (0.05f * ScreenHeight), z: -2);
        AddText("Your Account", 6, Colours.BRIGHT_BLUE, new(6, 1), wordWrap: true).Named("TopField").At(0, RowY(1.5f), -2);
        this.AddSupportButton(OnSupportClicked).Scaled(0.7f).At(2.2f, Bottom + 1, -2);
        BuildContent();
        return this;
    }

    /// <param name="closeOnLogin">The page has done its job, and closes, as soon as there is a session.</param>
    public void Show(MenuView menuView, float tweenTime, bool closeOnLogin)
    {
        (_menuView, _closeOnLogin) = (menuView, closeOnLogin);
        Show(tweenTime);
    }

    // A page that is destroyed without hiding loses its subscription like any other component.
    public override void Hide(bool destroyOnComplete = true, float tweenTime = SlideSeconds, Action? onHideComplete = null)
    {
        // Comes before the slide, so a state that arrives while the page is leaving does not
        // rebuild it or hide it again.
        GameStateSyncService.Instance.UnregisterOnGameStateChangedCallback(OnGameStateUpdated);
        _menuView?.HideWithSubMenu();
        base.Hide(destroyOnComplete, tweenTime, onHideComplete);
    }

    private void OnGameStateUpdated()
    {
        // Any method but Logins.NONE closes the page here, Logins.DEVICE included, although
        // BuildContent still offers sign-in buttons for that one.
        if (_closeOnLogin && Method != Logins.NONE)
        {
            Hide();
        }
        else
        {
            _content.Object.Destroy();
            BuildContent();
        }
    }

    /// <summary>
    /// Creates _content first because AddLine and the builders below add to it. The caller destroys
    /// the previous one, if there is any.
    /// </summary>
    private void BuildContent()
    {
        _content = CreateChild<ViewBase>("Content").At(0, 0, 0);
        AddLine("StatusText", Status).At(0, RowY(2.8f), -2);
        if (Method is Logins.NONE or Logins.DEVICE)
        {
            BuildSignInButtons();
        }
        else
        {
            BuildSignedInButtons();
        }

        BuildProfile();
        // A rebuild means the session state has moved on, so a sign-in that had locked the buttons
        // no longer holds them.
        _buttonsEnabled = true;
    }

    private void BuildSignInButtons()
    {
        // Squared for the email button below, which therefore shrinks faster than the gaps between
        // rows: 0.75 scales it to about 0.56.
        var c = _aspectRatioCorrection;
        AddLine("Recommended", "Recommended").At(0, RowY(4.3f), -2);
        AddLine("OtherLogins", "Other ways to login").At(0, RowY(5.9f), -2);
        if (GameEnvironment.Store is AppStore.GooglePlay or AppStore.UDP)
        {
            _content.AddButton("GoogleLoginButton", Sprites.GoogleSignIn, _ => OnLoginClicked(Logins.GOOGLE_PLAY))
                .Scaled(1.05f)
                .At(0, Top - 5, -2);
        }

        if (ConfigModel.Instance.FacebookEnabled)
        {
            _content.AddButton("FacebookLoginButton", Sprites.FBLogin, _ => OnLoginClicked(Logins.FACEBOOK))
                .Scaled(c)
                .At(0, RowY(7.7f), -2);
        }

        _content.AddTextButton("EmailLoginButton", "Login with Email", 4, _ => OnLoginClicked(Logins.EMAIL))
            .Scaled(c * c, 0.9f * c * c)
            .At(0, RowY(6.7f), -2);
    }

    private void BuildSignedInButtons()
    {
        var (c, narrow) = (_aspectRatioCorrection, new Vector3(0.75f, 0.9f, 1));
        _content.AddTextButton("GoogleLogout", "Sign Out", 4, OnLogoutClicked)
            .SetButtonTextScale(narrow)
            .Scaled(c, 0.8f * c)
            .At(0, RowY(5), -2);
        // A missing player or a null GoogleId does not match the pattern, so the link is offered
        // only once a state is there to show that no id is set.
        if (Method == Logins.FACEBOOK && Player?.GoogleId is "")
        {
            _content.AddTextButton(LinkButtonName, "Link Google Play", 4, OnLinkGooglePlayClicked)
                .SetButtonTextScale(narrow)
                .Scaled(1, 0.8f)
                .At(0, Top - 6, -1);
        }

        _content.AddTextButton("DeleteAccountButton", "Delete Account", 4, OnDeleteAccountClicked).Scaled(0.6f).At(0, Bottom + 2.5f, -1);
    }

    /// <summary>
    /// Scales the distance from the top and not the position: with a factor of 0.75, a row 4 below
    /// Top stands 3 below it. Items placed with Top or Bottom directly do not move with the factor.
    /// </summary>
    private float RowY(float belowTop) => Top - (belowTop * _aspectRatioCorrection);

    private TextLabel AddLine(string name, string text, float size = 3) =>
        _content.AddText(text, size, Colours.BRIGHT_BLUE, new(6, 1), wordWrap: true).Named(name);

    private void OnSupportClicked(CustomButton button)
    {
        // While the avatar picker is open the click is ignored, as both would stand at the same
        // place and depth.
        if (_avatarPicker.Alive() is null)
        {
            CreateChild<SupportView>("SupportPage").Init().At(0, 0, -10);
        }
    }
}
