namespace Tavrundle.Teams;

/// <summary>The look that the pages of teams, members, scores and chat share: a blue list under a header with a close button.</summary>
internal abstract class BlueListPanel : SlidingPanel
{
    protected static NakamaController Server => NakamaController.Instance;

    protected void CreateFrame(float z, float headerHeight = DEFAULT_HEADER_HEIGHT)
    {
        SetHeaderHeight(headerHeight);
        Init(z, includeFooter: false);
        CreateCloseButton();
        MakeScrollAreaBackground(Materials.Blue);
        CreateChild<EmptyListPicture>("EmptyListPicture").Init(this).At(0, 1.8f, -1.5f);
    }
}
