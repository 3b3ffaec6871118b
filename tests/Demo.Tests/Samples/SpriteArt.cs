using Stage;
using Stage.UI;

namespace Demo.Tests.Samples;

/// <summary>Small sprites and an image on a fresh scene object, for the rotated-sprite tests.</summary>
internal static class SpriteArt
{
    public static Sprite Make(string name)
    {
        var pixels = Enumerable.Repeat(Color.white, 4).ToArray();
        return Sprite.Create(new Texture2D(2, 2, pixels), name: name);
    }

    public static Image ImageWith(Sprite? sprite, float rotationZ = 0f)
    {
        var image = new SceneObject("Arrow").AddComponent<Image>();
        image.sprite = sprite;
        image.transform.localEulerAngles = new(0f, 0f, rotationZ);
        return image;
    }
}
