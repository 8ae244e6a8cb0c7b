namespace Tavrundle.Tests.Support;

/// <summary>A bare game with a fresh player, the input cover, the dialog and tool-tip layers, and an empty view to build on.</summary>
internal sealed class UiGame : BareGame
{
    public UiGame()
    {
        GameScenes.RegisterAll(Stage.Scenes);
        Stage.Scenes.Load("InputDisablerScene");
        Stage.Scenes.Load("DialogScene");
        Stage.Scenes.Load("ToolTipScene");
        var state = new GameState();
        state.Options.SetSoundIsOn(true);
        GameStateModel.Instance.SetGameState(state);
        View = Stage.Root.AddChild("View").Add<ViewBase>();
        RunFrames();
        Cover = InputDisablerSceneController.Instance!;
    }

    public ViewBase View { get; }

    public InputDisablerSceneController Cover { get; }

    /// <summary>The texts on screen, far to near.</summary>
    public string[] Texts => [.. Drawn.Select(item => item.Source).OfType<TextLabel>().Select(label => label.Text)];

    /// <summary>The one active object of that name.</summary>
    public SceneObject Find(string name) => Stage.Root.Subtree().Single(node => node.IsActiveInScene && node.Name == name);

    public void Tap(string name) => Tap(Find(name));
}
