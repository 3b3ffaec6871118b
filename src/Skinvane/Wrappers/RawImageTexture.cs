using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the texture of a raw image.</summary>
public class RawImageTexture : Wrapper<Texture, RawImage>
{
    /// <summary>Creates the accessor named "texture".</summary>
    public RawImageTexture()
    {
        Name = "texture";
    }

    /// <inheritdoc/>
    protected override Texture? Get(RawImage widget) => widget.texture;

    /// <inheritdoc/>
    protected override void Set(RawImage widget, Texture? value) => widget.texture = value;

    /// <summary>Worth binding only while the raw image has a texture.</summary>
    protected override bool ShouldAttachValue(RawImage widget) => EngineObject.IsAlive(widget.texture);
}
