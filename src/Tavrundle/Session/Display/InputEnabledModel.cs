namespace Tavrundle.Session;

/// <summary>Switched off for good by a forced update; while it is off, every drag ends at once.</summary>
internal sealed class InputEnabledModel
{
    private bool _enabled = true;

    public static bool Enabled
    {
        get => GameContext.Shared<InputEnabledModel>()._enabled;
        set => GameContext.Shared<InputEnabledModel>()._enabled = value;
    }
}
