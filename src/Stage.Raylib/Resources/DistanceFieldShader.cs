using Raylib_cs;

namespace Stage.Raylib.Resources;

/// <summary>The fragment shader that draws distance-field glyphs with an edge one screen pixel wide at any size.</summary>
internal static unsafe class DistanceFieldShader
{
    /// <summary>The sampling size used for the window's default glyph font.</summary>
    public const int DefaultSamplingSize = 48;

    // The atlas stores the distance to the outline in alpha, 0.5 on the edge; fwidth keeps the edge
    // one pixel wide however far the glyph is scaled. Drawn much smaller than sampled, one screen pixel spans several
    // texels and a thin stem can fall between pixel centres, so coverage averages four points across the pixel.
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        float cover(vec2 at, float edge)
        {
            return smoothstep(-edge, edge, texture(texture0, at).a - 0.5);
        }
        void main()
        {
            float distance = texture(texture0, fragTexCoord).a - 0.5;
            float edge = max(fwidth(distance), 0.0001);
            vec2 across = dFdx(fragTexCoord) * 0.25;
            vec2 down = dFdy(fragTexCoord) * 0.25;
            float spread = 0.25 * (cover(fragTexCoord - across - down, edge) + cover(fragTexCoord + across - down, edge)
                + cover(fragTexCoord - across + down, edge) + cover(fragTexCoord + across + down, edge));
            float coverage = max(smoothstep(-edge, edge, distance), spread);
            finalColor = vec4(fragColor.rgb, fragColor.a * coverage) * colDiffuse;
        }
        """;

    /// <summary>Compiles the shader with raylib's default vertex shader.</summary>
    public static Shader Load()
    {
        var shader = Native.LoadShaderFromMemory(null!, FragmentSource);
        if (!Native.IsShaderValid(shader))
            Log.Error("The distance-field text shader did not compile; glyph texts are drawn without it.");
        return shader;
    }
}
