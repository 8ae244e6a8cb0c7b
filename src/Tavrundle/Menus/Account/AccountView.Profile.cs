/*
 * Builds the foot of the page inside _content, so a new session state discards it and builds it
 * again with the rest. ShowName and ShowAvatar read the current state whenever they are called,
 * which is why the handlers change the state first and then call them. The avatar picker hangs on
 * the page itself and so outlives a rebuild of _content.
 */
namespace Tavrundle.Menus;

// The foot of the page: the player's picture, name and progress.
internal sealed partial class AccountView
{
    private const float AvatarPixels = 100;

    private SceneObject _profilePic = null!;
    private TextLabel _nameField = null!;
    private ToolTipAvatarPicker? _avatarPicker;

    private void BuildProfile()
    {
        _profilePic = _content.CreateChild("ProfilePic").At(-2.2f, Bottom + 1.2f, -3);
        _nameField = _content.AddText("", 3, Colours.BRIGHT_BLUE, new(3.2f, 1)).Fitted().Named("name").At(0, Bottom + 1.5f, -2);
        // Logins.DEVICE passes this test too, so such a player gets a picture and both change
        // buttons beside the sign-in buttons. Without a player the picture falls back to avatar 0.
        if (Method != Logins.NONE)
        {
            ShowAvatar();
        }

        // Renaming and choosing a picture need a player.
        if (Player is not { } player)
        {
            return;
        }

        ShowName();
        AddLine("round", $"Round {player.Round}", 2.5f).At(-0.7f, Bottom + 0.6f, -2);
        AddLine("level", Levels.ShortLevelName(player.Level), 2.5f).At(0.7f, Bottom + 0.6f, -2);
        if (Method != Logins.NONE)
        {
            _content.AddTextButton("AvatarButton", "Change", 2.5f, OnAvatarClicked, textSize: 5).Scaled(0.4f).At(-2.2f, Bottom + 0.4f, -4);
            _content.AddTextButton("NameButton", "Change Name", 4, OnNameClicked, textSize: 5).Scaled(0.4f).At(0, Bottom + 1, -4);
        }
    }

    private void ShowName() => _nameField.Text = Logins.Instance.IsLoggedIn ? GameState.DisplayName : "Not Logged In";

    private void ShowAvatar() => ProfilePicHelper.ShowProfilePic(_profilePic, Player?.Avatar ?? 0, AvatarPixels, useBoxCollider: true);

    private void OnNameClicked(CustomButton button) =>
        _displayNameDialog = Dialogs.EditDisplayName(GameState.DisplayName, OnDialogDismiss, () => OnNameChanged().Forget());

    /// <summary>
    /// Starts the rename and refreshes the label before awaiting, so whatever the call has already
    /// changed shows at once. The finally block refreshes it again after success or failure, and
    /// writes to the label that is current by then.
    /// </summary>
    private async Task OnNameChanged()
    {
        Dialogs.Close();
        var renaming = GameState.RenameOnServer(_displayNameDialog.DisplayName);
        ShowName();

        // The server may grant another name, or none, and a rename cut short puts the old name back.
        try
        {
            await renaming;
        }
        finally
        {
            ShowName();
        }
    }

    /// <summary>
    /// A second click keeps a picker that is still open. CloseAvatarPicker leaves the field
    /// pointing at the destroyed object, so Alive() has to come before the null test.
    /// </summary>
    private void OnAvatarClicked(CustomButton button) =>
        _avatarPicker = _avatarPicker.Alive() ?? CreateChild<ToolTipAvatarPicker>("AvatarPicker")
            .Create(GameState.Avatar, OnAvatarChosen, _ => CloseAvatarPicker())
            .At(0, 0, -10);

    private void OnAvatarChosen(int avatar)
    {
        CloseAvatarPicker();
        GameStateController.Instance.UpdateAvatar(avatar);
        ShowAvatar();
    }

    private void CloseAvatarPicker() => _avatarPicker?.Object.Destroy();
}
