namespace Tavrundle.Ui;

/// <summary>
/// The card that stands where a phone would show a screen of its own, such as a provider's sign-in or a store's till. It lies over the
/// whole game, outside the dialog queue, and is plain on purpose so that nobody takes it for part of the game.
/// </summary>
internal sealed class StandInPrompt : ViewBase
{
    private const float Width = 5.6f;
    private const float Height = 4.4f;
    private const float HeaderHeight = 0.9f;
    private const float ButtonY = -1.55f;
    private const float ButtonSpacing = 1.8f;
    private const int LongestText = 30;

    private readonly TaskCompletionSource<string?> _answer = new();

    private TextLabel _message = null!;

    /// <summary>May change while the card is up, as a countdown does.</summary>
    public string Message
    {
        get => _message.Text;
        set => _message.Text = value;
    }

    /// <summary>Completes with what <see cref="Close"/> is given.</summary>
    public Task<string?> Answer => _answer.Task;

    /// <summary>Shows a card with a row of buttons, each of which closes it with its caption as the <see cref="Answer"/>.</summary>
    public static StandInPrompt Open(string title, string message, params string[] choices)
    {
        var prompt = new SceneObject(nameof(StandInPrompt)).At(0, 0, Depth.StandIns).Add<StandInPrompt>();
        prompt.BuildCard(title, message);
        foreach (var (index, choice) in choices.Index())
        {
            prompt.AddChoice(choice, (index - ((choices.Length - 1) / 2f)) * ButtonSpacing, () => prompt.Close(choice));
        }

        return prompt;
    }

    /// <returns>The trimmed text, which is never empty; null when the player cancels.</returns>
    public static Task<string?> AskText(string title, string message, string placeholder, string confirm)
    {
        var prompt = Open(title, message);
        prompt.BuildForm(placeholder, confirm);
        return prompt.Answer;
    }

    /// <summary>Says that the device lacks a service, unless that is being said already.</summary>
    public static void Refuse(string message)
    {
        if (!Stage.Current.Root.FindAll<StandInPrompt>().Any(prompt => prompt.Message == message))
        {
            Open("Not available", message, "OK");
        }
    }

    public void Close(string? answer)
    {
        Object.Destroy();
        _answer.TrySetResult(answer);
    }

    private void BuildCard(string title, string message)
    {
        var headerY = (Height - HeaderHeight) / 2;
        ScreenCover.Create(this, z: 1, blurred: true);
        CreateQuad(Width + 0.1f, Height + 0.1f, new Material(Colours.INK), "Rim").At(0, 0, 0);
        CreateQuad(Width, Height - HeaderHeight, Materials.White, "Card").At(0, -HeaderHeight / 2, -1);
        AddText(title, 4.5f, Colours.WHITE, new(Width - 0.4f, HeaderHeight)).Fitted().At(0, headerY, -2);
        _message = AddText(message, 3.4f, Colours.INK, new(Width - 0.6f, 1.4f), wordWrap: true).Fitted().At(0, 0.1f, -2);
    }

    private void BuildForm(string placeholder, string confirm)
    {
        _message.At(0, 0.55f, -2);
        var field = new TextField(new(Width - 1, 0.66f), fontSize: 3.6f) { Placeholder = placeholder, Limit = LongestText };
        Object.AddChild("StandInText").At(0, -0.6f, -2).Add(field);
        field.Submitted.Register(Submit);
        field.Focus();
        AddChoice(confirm, -ButtonSpacing / 2, Submit);
        AddChoice("Cancel", ButtonSpacing / 2, () => Close(null));

        void Submit()
        {
            if (field.Text.Trim() is { Length: > 0 } text)
            {
                Close(text);
            }
            else
            {
                field.Background.Color = Colours.YELLOW;
                field.Focus();
            }
        }
    }

    private void AddChoice(string caption, float x, Action action)
    {
        AddButton($"StandIn {caption}", 2.7f, 1, _ => action()).SetButtonText(caption).Scaled(0.6f).At(x, ButtonY, -2);
    }
}
