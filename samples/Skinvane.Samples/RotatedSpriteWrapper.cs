using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Samples;

/// <summary>Reads and writes the sprite and Z rotation of an image as one <see cref="RotatedSprite"/>.</summary>
public class RotatedSpriteWrapper : IWrapper<RotatedSprite>
{
    /// <summary>The property name that bindings of rotated sprites store.</summary>
    public const string PropertyName = "Sprite + Rotation";

    /// <inheritdoc/>
    public Type Type => typeof(Image);

    /// <inheritdoc/>
    public string Name => PropertyName;

    /// <summary>The image's sprite and Z rotation; the empty value for any other component.</summary>
    public RotatedSprite Get(Component component) => new(component as Image);

    /// <summary>Shows <paramref name="value"/> on the image; the change test is the value's own, so <paramref name="comparer"/> is not used.</summary>
    public bool Set(Component component, RotatedSprite value, IEqualityComparer<RotatedSprite> comparer) => value.Set(component as Image);

    /// <summary>Always true: the sprite and rotation take effect on every image.</summary>
    public bool Active(Component component) => true;

    /// <summary>True when the component is an image with a sprite.</summary>
    public bool ShouldAttachValue(Component component) => component is Image image && EngineObject.IsAlive(image.sprite);
}
