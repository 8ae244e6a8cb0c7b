namespace Tavrundle.Teams;

/// <summary>Two lines above the members, in place of a title.</summary>
internal sealed class ListMembersHeader : ListHeader
{
    // Keeps clear of the close button.
    private static readonly Vector2 LineBox = new(4.4f, 0.4f);

    public void SetText(string line1, string line2)
    {
        AddText(line1, 3, Colours.BLUE, LineBox).Fitted().At(0, 0.14f, -1);
        AddText(line2, 3, Colours.BLUE, LineBox).Fitted().At(0, -0.24f, -1);
    }
}
