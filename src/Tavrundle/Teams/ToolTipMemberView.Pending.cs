/*
 * A card whose Create returns itself for chaining and uses neither argument.
 */
namespace Tavrundle.Teams;

internal sealed partial class ToolTipMemberView : CardView
{
    public ToolTipMemberView Create(string userId, Action<bool> closeCallback) => this;
}
