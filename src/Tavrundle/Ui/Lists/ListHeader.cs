namespace Tavrundle.Ui;

/// <summary>The title above a list, with an optional button that explains the page.</summary>
internal class ListHeader : ViewBase
{
    private CustomButton? _infoButton;
    private string _infoHeading = "";
    private string? _info;

    protected TextLabel? HeaderTitle { get; private set; }

    public void Create()
    {
        HeaderTitle = AddText("", 4, Colours.BLUE, new(6, 1)).At(0, -CameraExtension.Instance.TopMarginUnits / 2, -1);
        CreateExtra();
    }

    public void SetTitle(string title) => HeaderTitle?.Text = title;

    public void SetTitlePos(Vector3 position) => HeaderTitle?.At(position);

    /// <summary>Adds the button that opens a help card. The card keeps the first text it was given.</summary>
    public void CreateInfo(string infoHeading, string info)
    {
        _infoHeading = infoHeading;
        _info ??= info;
        CreateInfo(OnInfoClicked);
    }

    public void CreateInfo(Action<CustomButton> callback) =>
        _infoButton ??= AddButton("InfoButton", Sprites.InfoButton, callback, Sprites.InfoButtonDown).Scaled(0.55f).At(-2.6f, -0.05f, -1);

    /// <summary>Adds a header's own widgets.</summary>
    protected virtual void CreateExtra()
    {
    }

    private void OnInfoClicked(CustomButton button) =>
        ToolTipController.Instance?.ShowHelpToolTip(_infoHeading, _info ?? "", disableInput: true);
}
