using Stage;
using Stage.UI;

namespace Skinvane.Samples;

/// <summary>Shows the version string of a text asset, prefixed with "v", in a text and/or a glyph text.</summary>
public class AssetVersion : Behaviour
{
    /// <summary>The text asset whose whole text is the version.</summary>
    public TextAsset? VersionFile;

    /// <summary>The text that shows the version; may be empty.</summary>
    public Text? Label;

    /// <summary>The glyph text that shows the version; may be empty.</summary>
    public GlyphText? LabelGlyph;

    /// <summary>Writes "v" plus the file's whole text into each label whose text differs; without a version file nothing is touched.</summary>
    public void DisplayVersion()
    {
        if (!EngineObject.IsAlive(VersionFile))
            return;
        var version = "v" + VersionFile.text;
        if (EngineObject.IsAlive(Label) && Label.text != version)
            Label.text = version;
        if (EngineObject.IsAlive(LabelGlyph) && LabelGlyph.text != version)
            LabelGlyph.text = version;
    }

    /// <summary>Shows the version.</summary>
    protected override void Start() => DisplayVersion();
}
