namespace Tavrundle.Teams;

/// <summary>Two lines above the members, in place of a title.</summary>
internal sealed class ListMembersHeader : ListHeader
{
    // Narrower than the page, and the text shrinks to fit: a team's name in wide letters would run under the close button.
    private static readonly Vector2 LineBox = new(4.4f, 1);

    public void SetText(string line1, string line2)
    {
        AddText(line1, 3, Colours.BLUE, LineBox, fontMode: FontMode.Normal).Fitted().At(0, 0.2f, -1);
        AddText(line2, 3, Colours.BLUE, LineBox, fontMode: FontMode.Normal).Fitted().At(0, -0.2f, -1);
    }
}
