/*
 * Builds one toggle row for each option, starting from the values in GameState.Options. A press
 * runs the row's change action, which goes through GameStateController, and then flips the box.
 * Init must run before the page has any content.
 */
namespace Tavrundle.Menus;

/// <summary>The page that switches the sound effects, the music and the online light on and off.</summary>
internal sealed class SettingsView : SlidingPanel
{
    private const float RowPitch = 0.7f;

    private static float FirstRowY => 0.3f * ScreenHeight;

    public SettingsView Init()
    {
        Init(MenuLayout.PageDepth, includeFooter: false);
        CreateCloseButton();
        this.AddTitle(Translate("SETTINGS")).At(0, (ScreenHeight / 2) - 1, MenuLayout.PageDepth - 2);

        var (options, controller) = (GameState.Options, GameStateController.Instance);
        AddToggle(row: 0, "SoundToggle", "Play sound effects", options.GetSoundIsOn(), controller.SetSoundIsOn);
        AddToggle(row: 1, "MusicToggle", "Play music", options.GetMusicIsOn(), SetMusicIsOn);
        AddToggle(row: 2, "OnlineStatusToggle", "Show when online", options.GetShowOnlineStatus(), controller.SetShowOnlineStatus);
        AddText("Shows green light in\nfriend list when playing", 3, Colours.BLUE, new(ScreenWidth, 1), TextAlignment.Left, wordWrap: true)
            .At(1.3f, FirstRowY - (3 * RowPitch), -1);
        return this;
    }

    /// <summary>
    /// Storing the choice is not enough for music: what is playing must start or stop too, so this
    /// row has its own handler.
    /// </summary>
    private static void SetMusicIsOn(bool isOn)
    {
        GameStateController.Instance.SetMusicIsOn(isOn);
        Sounds.StartOrStopMusic(isOn);
    }

    /// <summary>
    /// Rows count down from 0, so row 2 sits 2 × 0.7 = 1.4 below the first.
    /// </summary>
    private void AddToggle(int row, string name, string label, bool isOn, Action<bool> change)
    {
        var toggle = CreateChild<SettingsToggle>(name);
        toggle.Create(name, Flip, isOn, label).At(-0.4f * ScreenWidth, FirstRowY - (row * RowPitch), -1);

        void Flip(CustomButton box)
        {
            // Both lines work from the box's old value, so the option is changed before the box
            // flips.
            change(!toggle.Value);
            toggle.Toggle(!toggle.Value);
        }
    }
}
