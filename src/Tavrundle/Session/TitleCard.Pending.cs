namespace Tavrundle.Session;

/// <summary>Stands in for the loading screen: the game's title, and a red square wherever the player clicks.</summary>
internal sealed class TitleCard : Component, IPointerListener
{
    public void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent == PointerEvent.Pressed)
        {
            var mark = Object.AddChild("Mark", new Vector3(Stage.Pointer.WorldPosition, -2));
            mark.SetScale(0.1f);
            mark.Add(new Quad(new Material(new Color(1, 0, 0))) { TakesPointer = false });
        }
    }

    protected override void OnCreated()
    {
        Object.Add(new SpriteRenderer(Backgrounds.Title));
        Object.Add(new BoxCollider(Stage.Camera.View.Size));
        Object.AddChild("Logo", new Vector3(0, 3.5f, -1)).Add(new SpriteRenderer(SpriteManager.Instance.Logo)).Object.SetScale(0.8f);
    }
}
