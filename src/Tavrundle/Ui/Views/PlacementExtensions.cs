namespace Tavrundle.Ui;

/// <summary>Places what has just been built, and hands it on: <c>AddSprite("star", star).Scaled(0.5f).At(1, 0, -2)</c>.</summary>
internal static class PlacementExtensions
{
    extension(SceneObject target)
    {
        /// <summary>Sets the local position.</summary>
        public SceneObject At(float x, float y, float z) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            target.LocalPosition = localPosition;
            return target;
        }

        /// <summary>Sets the local x and y scale; depth stays unscaled.</summary>
        public SceneObject Scaled(float scale) => target.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y)
        {
            target.LocalScale = new Vector3(x, y, 1);
            return target;
        }

        /// <summary>Sets the local rotation, in degrees anticlockwise.</summary>
        public SceneObject Rotated(float degrees)
        {
            target.LocalRotation = degrees;
            return target;
        }

        public SceneObject Active(bool isActive)
        {
            target.IsActive = isActive;
            return target;
        }

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        /// <summary>Has the object's view pass its presses and drags on, so that dragging it scrolls a list.</summary>
        public SceneObject CascadingTo(ViewBase? cascadeTarget)
        {
            target.Get<ViewBase>().CascadeMouseEvents(cascadeTarget);
            return target;
        }
    }

    // The same for the object of a component.
    extension<T>(T component) where T : Component
    {
        public T At(float x, float y, float z) => Keep(component, component.Object.At(x, y, z));

        public T At(Vector3 localPosition) => Keep(component, component.Object.At(localPosition));

        public T Scaled(float scale) => Keep(component, component.Object.Scaled(scale));

        public T Scaled(float x, float y) => Keep(component, component.Object.Scaled(x, y));

        public T Rotated(float degrees) => Keep(component, component.Object.Rotated(degrees));

        public T Active(bool isActive) => Keep(component, component.Object.Active(isActive));

        public T Named(string name) => Keep(component, component.Object.Named(name));

        public T CascadingTo(ViewBase? cascadeTarget) => Keep(component, component.Object.CascadingTo(cascadeTarget));
    }

    private static T Keep<T>(T component, SceneObject _) => component;
}
