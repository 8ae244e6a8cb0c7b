namespace Tavrundle.Tests.Support;

// Reading the screen and touching it. A tap goes to a point, so whatever covers its target gets it instead, as for a player.
internal sealed partial class TestGame
{
    // Some things bob for ever.
    private const int MostFramesToComeToRest = 120;

    /// <summary>The texts drawn within the screen, far to near. One that lies behind a page or the splash counts too.</summary>
    public string[] Texts => [.. ShownLabels().Select(shown => shown.Label.Text)];

    /// <summary>The message of the dialog on screen; null when there is none.</summary>
    public string? Dialog => Do(() => GameContext.Find<DialogController>()?.CurrentDialog?.Message);

    /// <summary>The messages of the dialog on screen and of those waiting behind it.</summary>
    public string[] Dialogs => Do(() => GameContext.Find<DialogController>()?.InTurn.Select(dialog => dialog.Message).ToArray() ?? []);

    /// <summary>Whether one of <see cref="Texts"/> contains this.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public void WaitFor(string text) => RunUntil(() => Shows(text), what: $"the text \"{text}\"");

    /// <summary>The active objects of this name. "Parent/Name" asks for those anywhere below an object called "Parent".</summary>
    public IEnumerable<SceneObject> FindAll(string path) => path.Split('/').Aggregate(
        (IEnumerable<SceneObject>)[Stage.Root],
        (parents, name) => parents.SelectMany(parent => parent.Subtree().Skip(1)).Where(node => node.IsActiveInScene && node.Name == name))
        .Distinct();

    /// <summary>Waits until one of <see cref="FindAll"/> is within the screen, and gives the nearest.</summary>
    public SceneObject Find(string path)
    {
        RunUntil(() => OnScreen().Any(), what: $"an object \"{path}\" on screen");
        return OnScreen().MinBy(node => node.Position.Z)!;

        IEnumerable<SceneObject> OnScreen() => FindAll(path).Where(node => Stage.Camera.View.Contains(node.Position.AsVector2()));
    }

    /// <summary>Waits for the object to appear and come to rest, and taps it.</summary>
    public void Tap(string path) => Tap(AtRest(() => Find(path)));

    /// <summary>Waits for exactly this text to appear and come to rest, and taps the nearest one or its button.</summary>
    public void TapText(string text)
    {
        var label = AtRest(() =>
        {
            RunUntil(() => Texts.Contains(text), what: $"the text \"{text}\"");
            return ShownLabels().Last(shown => shown.Label.Text == text).Label.Object;
        });
        var button = label.FindAbove<CustomButton>();
        Tap(button?.Object.Position.AsVector2() ?? ShownLabels().First(shown => shown.Label.Object == label).Centre);
    }

    /// <summary>Taps the socks on these pegs, one after the other.</summary>
    public void TapPegs(params int[] pegs)
    {
        foreach (var peg in pegs)
        {
            Tap(SockOnPeg(peg));
        }
    }

    /// <summary>Waits for the sock on a peg to come to rest.</summary>
    public SceneObject SockOnPeg(int peg) => AtRest(() =>
    {
        RunUntil(() => Sock()?.GetSockModel() is { IsEmpty: false }, what: $"a sock on peg {peg}");
        return Sock()!.Object;

        SockView? Sock() => WashingLineSceneController.Instance.WashingLineModel.GetSockOnPeg(peg);
    });

    /// <summary>Taps the text field at or below this object, and types.</summary>
    public void TypeInto(string path, string text)
    {
        Tap(AtRest(() => Find(path).FindAll<TextField>().First().Object));
        Type(text);
    }

    // The target is looked up afresh in each frame, because views are often rebuilt.
    private SceneObject AtRest(Func<SceneObject> find)
    {
        var target = find();
        for (var frame = 0; frame < MostFramesToComeToRest; frame++)
        {
            var before = target.WorldMatrix;
            RunFrames();
            target = find();
            if (target.WorldMatrix == before && before.GetDeterminant() != 0)
            {
                break;
            }
        }

        return target;
    }

    private IEnumerable<(TextLabel Label, Vector2 Centre)> ShownLabels() => Do(() => Drawn)
        .Where(item => item.Source is TextLabel)
        .Where(item => item.Clip.Contains(item.Matrix.Translation) && Stage.Camera.View.Contains(item.Matrix.Translation))
        .Select(item => ((TextLabel)item.Source, item.Matrix.Translation));
}
