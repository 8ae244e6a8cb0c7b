namespace Tavrundle.Ui;

/// <summary>Puts a player's picture on an object, fitted to a size in pixels.</summary>
internal static class ProfilePicHelper
{
    private const int DefaultAvatar = 4;

    // A picture with no width has no size to fit.
    private const float EmptyPictureScale = 0.7f;

    /// <param name="avatarIndex">From 1. A player who has chosen none gets the default one; an unknown number gets the first.</param>
    public static void ShowProfilePic(SceneObject target, int avatarIndex, float profilePicSize, bool useBoxCollider)
    {
        var avatars = SpriteManager.Instance.Avatars;
        var number = avatarIndex < 1 ? DefaultAvatar : avatarIndex;
        ShowProfilePic(target, avatars[number <= avatars.Count ? number - 1 : 0], profilePicSize, useBoxCollider);
    }

    public static void ShowProfilePic(SceneObject target, Sprite profilePic, float profilePicSize, bool useBoxCollider)
    {
        (target.Find<SpriteRenderer>() ?? target.Add(new SpriteRenderer(null))).Sprite = profilePic;
        var scale = profilePic.PixelWidth == 0 ? EmptyPictureScale : profilePicSize / Math.Max(profilePic.PixelWidth, profilePic.PixelHeight);
        target.Scaled(scale).Active(true);
        if (useBoxCollider)
        {
            (target.Find<BoxCollider>() ?? target.Add(new BoxCollider(default))).Size = profilePic.Size;
        }
    }
}
