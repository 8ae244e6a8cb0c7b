namespace Tavrundle.Engine.Input;

/// <summary>A tick box: one of two pictures, swapped by a click that begins and ends on it.</summary>
public sealed class Toggle(Sprite onFace, Sprite offFace) : Component, IPointerListener
{
    private readonly SpriteRenderer _face = new(offFace);

    /// <summary>Setting it raises nothing.</summary>
    public bool IsOn
    {
        get;
        set => (field, _face.Sprite) = (value, value ? onFace : offFace);
    }

    /// <summary>The player clicked it.</summary>
    public CallbackList<Action<bool>> Changed { get; } = new();

    public void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent == PointerEvent.Released && Stage.Pointer.Pick(Stage.Pointer.WorldPosition) == Object)
        {
            IsOn = !IsOn;
            Changed.Raise(IsOn);
        }
    }

    protected override void OnCreated()
    {
        Object.Add(_face);
        Object.Add(new BoxCollider(offFace.Size));
    }
}
