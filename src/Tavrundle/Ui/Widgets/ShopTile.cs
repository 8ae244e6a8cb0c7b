namespace Tavrundle.Ui;

/// <summary>A framed tile of the sock-cash shop. It shrinks, silently, when it is released, and springs back a moment later.</summary>
/// <typeparam name="TTile">The tile's own class, which its callbacks receive.</typeparam>
internal abstract class ShopTile<TTile> : ViewBase where TTile : ShopTile<TTile>
{
    private const float ReleasedScale = 0.8f;
    private const float RestoreSeconds = 0.5f;

    private readonly CallbackList<Action<TTile>> _onClick = new();
    private Vector3? _normalScale;

    public TTile SetScale(Vector3 newScale)
    {
        _normalScale = Object.LocalScale = newScale;
        return (TTile)this;
    }

    public TTile RegisterOnClickCallback(Action<TTile> callback)
    {
        _onClick.Register(callback);
        return (TTile)this;
    }

    public override void OnMouseUp()
    {
        var normalScale = _normalScale ??= Object.LocalScale;
        Object.LocalScale = normalScale * ReleasedScale;
        After(RestoreSeconds, () => Object.LocalScale = normalScale);
        if (_onClick.IsEmpty)
        {
            Logger.Log("PurchaseButton.OnMouseUp error: onClick action has not been registered");
        }

        _onClick.Raise((TTile)this);
    }

    /// <returns>How wide a text may be without reaching the face's rounded corners.</returns>
    protected float MakeFace(string name, float width, float height)
    {
        var face = CreateChild<NineSlice>(name).InitToolTip(width, height, edgeScale: 0.5f).At(0, 0, 0);
        Object.Add(new BoxCollider(new Vector2(width, height)));
        return width - (2 * face.Border.X);
    }
}
