/*
 * Gets the service from the game context; PlaySendToBin does nothing here.
 */
namespace Tavrundle.Ui;

internal sealed partial class SoundService
{
    public static SoundService Instance => GameContext.Get<SoundService>();

    public void PlaySendToBin() { }
}
