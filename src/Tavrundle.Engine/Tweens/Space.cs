namespace Tavrundle.Engine.Tweens;

public enum Space
{
    World,

    /// <summary>Relative to the object's parent.</summary>
    Local,
}
