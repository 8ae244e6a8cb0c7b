/*
 * Creates a sock's view under a parent, stores its model and adds a picture chosen by the model's
 * sock type.
 */
namespace Tavrundle.Play;

internal sealed partial class SockView : ViewBase
{
    public static SockView Create(
        ViewBase parent, SockModel sockModel, string childName, bool clickable = false, Action<ViewBase>? onClick = null,
        ViewBase? cascadeTarget = null, bool showGhost = false)
    {
        var view = parent.CreateChild<SockView>(childName);
        view.SetSockModel(sockModel);
        // A type key that is not found gives a null sprite; cascading is skipped if no picture
        // results.
        view.CreateChildFromSprite("Sock", SockTypes.Instance.ByKey(sockModel.GetSockTypeKey())?.GetSpriteForSock(showGhost), clickable, onClick)
            ?.CascadingTo(cascadeTarget);
        return view;
    }

    private SockModel _sockModel = new();

    public SockModel GetSockModel() => _sockModel;

    public void SetSockModel(SockModel model) => _sockModel = model;

    public void UpdateImages()
    {
    }

    public void Throb()
    {
    }
}
