namespace Tavrundle.Play;

/// <summary>The bin. Its front and back are apart so that a sock can drop between them; it wears its lid when it is full.</summary>
internal sealed class BinView : ThrobbingView
{
    public const float Scale = 0.5f;

    private SceneObject _binLid = null!;
    private SpriteRenderer? _txtNumSocks;

    /// <param name="includeText">Show the number of socks on its front.</param>
    public BinView Init(bool includeText)
    {
        CreateBin(includeText);
        return this.Scaled(Scale);
    }

    public void CreateBin(bool includeText)
    {
        CreateChildFromSprite("BinFront", Sprites.BinFront, clickable: true).At(0, 0, -5);
        CreateChildFromSprite("BinBack", Sprites.BinBack, clickable: true).At(0, 0.91f, 0);
        _binLid = CreateChildFromSprite("BinLid", Sprites.BinLid, clickable: true).At(0, 0.93f, -6);
        if (includeText)
        {
            _txtNumSocks = AddSprite("BinText", Sprites.BinNumber[0]).At(0, -0.1f, -6);
            UpdateCount(0);
        }
    }

    public void UpdateCount(int numSocks)
    {
        _txtNumSocks?.Sprite = Sprites.BinNumber[numSocks];
        if (Full())
        {
            SetLid();
        }
        else
        {
            ClearLid();
        }
    }

    public void SetLid() => _binLid.IsActive = true;

    public void ClearLid()
    {
        _binLid.IsActive = false;
        StopThrob();
    }

    public bool Full() => GameStateModel.Instance.IsGameStateAvailable() && GameState.BinSpaces == 0;

    /// <summary>Only a full bin throbs.</summary>
    public void Enable(bool val) => Highlight(val && Full());

    public void Highlight(bool value)
    {
        if (value)
        {
            Throb();
        }
        else
        {
            StopThrob();
        }
    }
}
