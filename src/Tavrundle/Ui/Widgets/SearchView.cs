namespace Tavrundle.Ui;

/// <summary>The search field above a list of friends. It reports every change at once, and an empty search when it closes.</summary>
internal sealed class SearchView : ViewBase
{
    private const int LongestSearch = 40;

    private Action<string> _onSearchChanged = null!;
    private ViewBase _box = null!;
    private TextField _field = null!;

    /// <param name="binFriendsMode">The header opens the search itself, so there is no magnifier.</param>
    public SearchView Init(Action<string> onSearchChanged, bool binFriendsMode)
    {
        _onSearchChanged = onSearchChanged;
        _box = CreateChild<ViewBase>("SearchBox").At(0, binFriendsMode ? 0.4f : 0.1f, 0).Active(false);
        _box.CreateChild<NineSlice>("searchBG").MakeClickable().InitToolTip(5, 0.8f, edgeScale: 0.2f).At(-0.5f, 0, -2);
        _box.AddButton("closebutton", Sprites.CloseButton, _ => ShowSearch(false)).Scaled(0.4f).At(1.6f, -0.01f, -3);
        _field = _box.Object.AddChild("SearchText", new Vector3(-0.4f, 0, -3))
            .Add(new TextField(new Vector2(3.3f, 0.56f), fontSize: 3) { Placeholder = "Search by name", Limit = LongestSearch });
        _field.Changed.Register(onSearchChanged);
        if (!binFriendsMode)
        {
            AddButton("searchbutton", Sprites.SearchIcon, _ => ShowSearch(!_box.Object.IsActive)).Scaled(0.6f).At(-2.5f, 0.1f, -4);
        }

        return this;
    }

    /// <summary>What was typed stays in the field while it is closed, and counts again when it opens.</summary>
    public void ShowSearch(bool show)
    {
        _box.Active(show);
        if (show)
        {
            _field.Focus();
        }

        _onSearchChanged(show ? _field.Text : "");
    }
}
