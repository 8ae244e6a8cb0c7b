/*
 * Finds the controller through GameContext and creates the line's model with it;
 * MakeNewPegsOnLevelUp reports false, and the other methods do nothing.
 */
namespace Tavrundle.Play;

internal sealed partial class WashingLineSceneController
{
    public static WashingLineSceneController Instance => GameContext.Get<WashingLineSceneController>();

    public WashingLine WashingLineModel { get; } = new();

    public void MakeLines(int numPegs) { }

    public void MakeLineSocks() { }

    public void RoundUp() { }

    public bool MakeNewPegsOnLevelUp(int pegsForLevel) => false;
}
