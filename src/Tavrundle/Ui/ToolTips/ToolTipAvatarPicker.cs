/*
 * Lets the player mark one picture in a paged grid, and reports its number only when Save is
 * tapped. Create builds the arrows and the marker before the first ShowPage, which uses them all.
 * ShowPage replaces the pictures, while Choose just records a number and moves the marker. The
 * choice in _avatar is separate from _avatarOffset, so it survives a change of page. Closing the
 * card is left to the callbacks.
 */
namespace Tavrundle.Ui;

/// <summary>The card on which the player chooses a picture, a page at a time. Avatar numbers count from 1.</summary>
internal sealed class ToolTipAvatarPicker : CardView
{
    private const int AvatarsPerRow = 5;
    private const float Pitch = 1.1f;
    private const float AvatarPixels = 90;

    private readonly List<SceneObject> _avatars = [];
    private CustomButton _buttonUp = null!;
    private CustomButton _buttonDown = null!;
    private NineSlice _avatarBG = null!;
    private int _avatar;
    private int _avatarOffset;

    /// <summary>
    /// Whole rows only: on a screen 9.6 units high, (8.64 - 2) / 1.1 rounds down to 6 rows, so a
    /// page holds 30.
    /// </summary>
    private static int AvatarsPerPage => AvatarsPerRow * (int)((TallHeight - 2) / Pitch);

    /// <param name="avatar">The player's present one, or 0.</param>
    public ToolTipAvatarPicker Create(int avatar, Action<int> avatarChosen, Action<CustomButton> closeCallback)
    {
        _avatar = avatar;
        var (top, buttonsY) = (TallHeight / 2, 0.7f - (TallHeight / 2));
        ScreenCover.Create(this, z: 0.5f, blurred: true);
        AddCardFace("TooltipAvatarBG", CardWidth, TallHeight);
        AddButton("ToolTipSelectAvatarButton", 3, 1, _ => Save(avatarChosen))
            .SetButtonText("Save", 5, Colours.WHITE)
            .Scaled(0.7f)
            .At(0, buttonsY, -1);
        _buttonUp = AddArrow("ButtonUp", -AvatarsPerPage).Scaled(0.5f, -0.5f).At(-2, buttonsY, -1);
        _buttonDown = AddArrow("ButtonDown", AvatarsPerPage).Scaled(0.5f).At(2, buttonsY, -1);
        AddText("Select Your Avatar", 3, Colours.BLUE, new(5, 0.5f)).At(0, top - 0.5f, -1);
        _avatarBG = CreateChild<NineSlice>("AvatarBG")
            .MakeClickable()
            .Init(Sprites.RedWhiteCornerSquare, Sprites.RedWhiteEdge, Sprites.WhiteNineSliceCentre, 1.2f, 1.2f);
        ShowPage(offset: 0);
        AddCloseButton(top, closeCallback);
        return this;
    }

    /// <summary>
    /// Slots count from 0, left to right and then down. Slot 7 is column 2, which is x = 0, and row
    /// 1, one pitch below the first; the integer division has to come before the multiplication by
    /// Pitch.
    /// </summary>
    private static Vector3 SlotPosition(int slot, float z) =>
        new(((slot % AvatarsPerRow) - 2) * Pitch, (TallHeight / 2) - 1.5f - (slot / AvatarsPerRow * Pitch), z);

    /// <summary>
    /// The offset is read at the tap, so one handler serves for every page; the step is fixed when
    /// the arrow is made.
    /// </summary>
    private CustomButton AddArrow(string name, int step) =>
        AddButton(name, Sprites.ArrowButton, _ => ShowPage(_avatarOffset + step), Sprites.ArrowButtonDown);

    private void ShowPage(int offset)
    {
        _avatarOffset = offset;
        _avatars.ForEach(avatar => avatar.Destroy());
        _avatars.Clear();
        foreach (var (slot, sprite) in Sprites.Avatars.Skip(offset).Take(AvatarsPerPage).Index())
        {
            // Declared inside the loop so that each click handler keeps its own number. With an
            // offset of 30, slot 0 is avatar 31.
            var number = offset + slot + 1;
            var avatar = CreateChild($"Avatar{number}", _ => Choose(number)).At(SlotPosition(slot, -1));
            ProfilePicHelper.ShowProfilePic(avatar, sprite, AvatarPixels, useBoxCollider: true);
            _avatars.Add(avatar);
        }

        _buttonUp.Active(offset > 0);
        _buttonDown.Active(offset + AvatarsPerPage < Sprites.Avatars.Count);
        MoveAvatarBG();
    }

    private void Choose(int number)
    {
        Logger.Log($"onAvatarClicked {number}");
        _avatar = number;
        MoveAvatarBG();
    }

    private void MoveAvatarBG()
    {
        // Goes outside the page's range when the chosen avatar is on another page, or when none is
        // chosen: 0 gives -1 on the first page. The marker is then hidden, and its position does
        // not matter.
        var slot = _avatar - 1 - _avatarOffset;
        _avatarBG.Active(slot >= 0 && slot < AvatarsPerPage).At(SlotPosition(slot, -0.5f));
    }

    private void Save(Action<int> avatarChosen)
    {
        Logger.Log($"OnButtonClicked {_avatar}");
        // Passes on 0 if the card was opened with 0 and nothing has been tapped since.
        avatarChosen(_avatar);
    }
}
