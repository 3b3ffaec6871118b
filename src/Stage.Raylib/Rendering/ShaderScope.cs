using Raylib_cs;

namespace Stage.Raylib.Rendering;

/// <summary>Draws everything inside the scope with a shader; begin and end come in a pair.</summary>
internal readonly ref struct ShaderScope
{
    /// <summary>Starts drawing with <paramref name="shader"/>.</summary>
    public ShaderScope(Shader shader) => Native.BeginShaderMode(shader);

    /// <summary>Returns to the default shader.</summary>
    public void Dispose() => Native.EndShaderMode();
}
