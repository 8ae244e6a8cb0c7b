namespace Tavrundle.Engine.Text;

/// <summary>
/// A box to type in, centred on its object. It is made with <c>Object.Add(new TextField(size, fontSize) { ... })</c>; a press gives it
/// the keyboard, and Tab moves on among the fields under the same parent.
/// </summary>
public sealed partial class TextField(Vector2 size, float fontSize) : Component, IPointerListener, IKeyListener, IUpdatable
{
    private readonly TextBuffer _buffer = new();

    public Vector2 Size { get; } = size;

    /// <summary>Setting it applies neither filter nor limit, and raises <see cref="Changed"/> if it differs.</summary>
    public string Text
    {
        get => _buffer.Text;
        set => Edit(() => _buffer.Reset(value));
    }

    /// <summary>Shown, faintly, while the field is empty.</summary>
    public string Placeholder { get; init; } = "";

    public bool IsMultiLine { get; init; }

    /// <summary>Shows dots, and lets nothing be copied.</summary>
    public bool HidesCharacters { get; init; }

    public int Limit { get; set; } = 2000;

    /// <summary>Gives, for each typed or pasted character, the one to put in, or null to refuse it.</summary>
    public Func<char, char?>? Filter { get; set; }

    public CallbackList<Action<string>> Changed { get; } = new();

    /// <summary>Enter was pressed in a single-line field.</summary>
    public CallbackList<Action> Submitted { get; } = new();

    public bool HasFocus => Stage.Keyboard.Focus == this;

    public void Focus()
    {
        Stage.Keyboard.Focus = this;
        Refresh();
    }

    public void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent is PointerEvent.Pressed or PointerEvent.Dragged)
        {
            var point = _label.Object.ToLocal(new Vector3(Stage.Pointer.WorldPosition, 0)).AsVector2();
            _buffer.MoveCaret(_label.Layout.IndexAt(point), select: pointerEvent == PointerEvent.Dragged);
            Focus();
        }
    }

    public void OnText(string text)
    {
        // A refused character must not take the selection with it.
        if (Accepted(text) is { Length: > 0 } accepted)
        {
            Edit(() => _buffer.Insert(accepted, Limit));
        }
    }

    public void OnKey(Key key, bool shift)
    {
        if (CaretAfter(key, shift) is { } caret)
        {
            Edit(() => _buffer.MoveCaret(caret, select: shift));
            return;
        }

        switch (key)
        {
            case Key.Backspace or Key.Delete:
                Edit(() => _buffer.DeleteTowards(key == Key.Backspace ? _buffer.BeforeCaret : _buffer.AfterCaret));
                break;
            case Key.Enter when IsMultiLine:
                OnText("\n");
                break;
            case Key.Enter:
                Submitted.Raise();
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Escape:
                Stage.Keyboard.Focus = null;
                break;
            case Key.SelectAll:
                Edit(_buffer.SelectAll);
                break;
            case Key.Copy or Key.Cut when !HidesCharacters && _buffer.Selected.Length > 0:
                if (Stage.Keyboard.Clipboard?.TrySetText(_buffer.Selected) == true && key == Key.Cut)
                {
                    OnKey(Key.Delete, shift: false);
                }

                break;
            case Key.Paste when Stage.Keyboard.Clipboard?.GetText() is { } pasted:
                OnText(pasted);
                break;
        }
    }

    private int? CaretAfter(Key key, bool shift)
    {
        var layout = _label.Layout;
        var leavesSelection = !shift && _buffer.Anchor != _buffer.Caret;
        return key switch
        {
            Key.Left => leavesSelection ? _buffer.SelectionStart : _buffer.BeforeCaret,
            Key.Right => leavesSelection ? _buffer.SelectionEnd : _buffer.AfterCaret,
            Key.Up => layout.IndexAt(layout.CaretAt(_buffer.Caret) + new Vector2(0, layout.LineHeight)),
            Key.Down => layout.IndexAt(layout.CaretAt(_buffer.Caret) - new Vector2(0, layout.LineHeight)),
            Key.Home => layout.Lines[layout.LineOf(_buffer.Caret)].Start,
            Key.End => layout.Lines[layout.LineOf(_buffer.Caret)].End,
            _ => null,
        };
    }

    private string Accepted(string text) => string.Concat(text
        .ReplaceLineEndings(IsMultiLine ? "\n" : " ")
        .Where(character => character == '\n' || !char.IsControl(character))
        .Select(character => Filter is null ? character : Filter(character)));

    private void Edit(Action change)
    {
        var before = Text;
        change();
        Refresh();
        if (Text != before)
        {
            Changed.Raise(Text);
        }
    }

    private void FocusNeighbour(int step)
    {
        var fields = (Object.Parent ?? Object).FindAll<TextField>().Where(other => other.Object.IsActiveInScene).ToList();
        var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
        next._buffer.SelectAll();
        next.Focus();
    }
}
