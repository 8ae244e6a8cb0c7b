/*
 * Gives SceneLoader one builder for each scene name, and each builder furnishes the root object it
 * is handed with children and components. The names tie the parts together: First and the entries
 * of PlayLayers have to match names passed to Register in RegisterAll. A builder here only decides
 * what exists and at what depth; the behaviour belongs to the components it adds.
 */
namespace Tavrundle;

/// <summary>What each scene is made of. A scene's root sits at the world origin unless its builder moves it.</summary>
internal static class GameScenes
{
    /// <summary>The scene that the game starts in; it loads the others.</summary>
    public const string First = "LoadingScene";

    /// <summary>The scenes that make up the play screen, in the order in which it loads them.</summary>
    public static IReadOnlyList<string> PlayLayers { get; } =
        ["InputDisablerScene", "BackgroundScene", "HUDScene", "WashingLineScene", "GroundScene", "FenceScene", "PopupScene", "InboxScene"];

    public static void RegisterAll(SceneLoader scenes)
    {
        scenes.Register(First, root =>
        {
            // PaymentManager and Adverts publish themselves in GameContext as they are created,
            // and GameContext.Get throws for a type that is missing or destroyed. This object
            // therefore has to exist before a page sells cash or shows a video, and has to outlive
            // those pages.
            var services = root.AddChild("Services");
            services.Add<FirebaseController>();
            services.Add<AnalyticsController>();
            services.Add<NakamaController>();
            services.Add<FocusManager>();
            services.Add<PaymentManager>();
            services.Add<Adverts>();
            services.Add<FacebookController>();
            services.Add<GPGAuthentication>();
            services.Add<AppleAuthentication>();
            services.Add<AppUpdater>();
            services.Add<AppReview>();
            root.AddChild("LoadingScreen").At(0, 0, Depth.Loading).Add<LoadingSceneController>();
        });
        scenes.Register("SplashScene", root => root.At(0, 0, Depth.Splash).Add<SplashSceneController>());
        scenes.Register("DialogScene", root =>
        {
            root.At(0, 0, Depth.Dialogs).Add<DialogController>();
            root.AddChild("Banner").Add<MessageView>();
        });
        scenes.Register("ToolTipScene", root => root.At(0, 0, Depth.ToolTips).Add<ToolTipController>());
        scenes.Register("InputDisablerScene", root => root.Add<InputDisablerSceneController>());
        scenes.Register("GameScene", root =>
        {
            root.Add<GameSceneController>();
            root.AddChild("Input").Add<MasterInputController>();
            root.AddChild("Help").Add<HelpController>();
            root.AddChild("AutoPilot").Add<AutoPilot>();
        });
        scenes.Register("BackgroundScene", root => root.Add<BackgroundSceneController>());
        // The one play layer whose root leaves the world origin: it is moved to z -1.
        scenes.Register("HUDScene", root => root.At(0, 0, -1).Add<HUDSceneController>());
        scenes.Register("InboxScene", root => root.Add<InboxController>());
        scenes.Register("WashingLineScene", root => root.Add<WashingLineSceneController>());
        scenes.Register("GroundScene", root => root.Add<GroundSceneController>());
        scenes.Register("FenceScene", root => root.Add<FenceSceneController>());
        scenes.Register("PopupScene", root => root.Add<PopupSceneController>());
        // Registered under the controller's own constant, so code that opens the shop by that
        // constant cannot drift from the name used here.
        scenes.Register(FSMShopSceneController.SceneName, root => root.Add<FSMShopSceneController>());
    }
}
