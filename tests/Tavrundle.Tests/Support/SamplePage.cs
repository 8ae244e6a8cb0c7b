/*
 * Builds a sliding panel with a scroll list whose provider makes a row for each index it is asked
 * for. Create hands the provider its row count and click handler, and belongs before any use of
 * List. Clicking a row's button appends that row's index to ClickedRows, so repeated clicks leave
 * repeated entries in click order.
 */
namespace Tavrundle.Tests.Support;

/// <summary>A menu page with a header and a list of numbered rows, each with a button.</summary>
internal sealed class SamplePage : SlidingPanel
{
    public const float PageDepth = -110;

    public List<int> ClickedRows { get; } = [];

    public ScrollListView List => ScrollListView!;

    public SamplePage Create(int rows, bool includeFooter = false)
    {
        Init(PageDepth, includeFooter);
        CreateCloseButton();
        MakeScrollAreaBackground(Materials.Blue);
        CreateHeader<ListHeader>("Header", "Sample Page").CreateInfo("Sample Help", "<b>Rows:</b> each has a number and a button.");
        CreateList<Rows>(provider => (provider.Count, provider.OnRowClicked) = (rows, ClickedRows.Add));
        return this;
    }

    private sealed class Rows : ListItemProvider
    {
        public int Count { get; set; }

        public Action<int> OnRowClicked { get; set; } = null!;

        public override int NumItems => Count;

        public override float ItemHeight => 1;

        public override ListItem GetItem(int index, ViewBase parent, ViewBase cascadeTarget)
        {
            var row = parent.CreateChild<Row>("");
            row.Init(index, ItemHeight);
            // At 0.95 high in a row of height 1, the background leaves 0.05 uncovered.
            row.CreateQuad(ScreenWidth, 0.95f, Materials.ListNormal).At(0, 0, -1).CascadingTo(cascadeTarget);
            row.AddText($"Row {index}", 3, Colours.BLUE, new(2, 0.5f)).At(-2, 0, -2);
            // The index keeps names such as "More 3" distinct, as UiGame.Find throws when two
            // active objects match.
            row.AddButton($"More {index}", 2.5f, 0.9f, _ => OnRowClicked(index)).SetButtonText("More").Scaled(0.5f).At(2.3f, 0, -8);
            return row;
        }
    }

    private sealed class Row : ListItem;
}
