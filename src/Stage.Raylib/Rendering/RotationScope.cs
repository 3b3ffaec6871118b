using Raylib_cs;
using Stage.Frames;

namespace Stage.Raylib.Rendering;

/// <summary>Draws everything inside the scope turned about a widget's pivot; the matrix push and pop come in a pair.</summary>
internal readonly ref struct RotationScope
{
    private readonly bool pushed;

    /// <summary>Turns what follows by the geometry's angle; an unrotated widget pushes nothing.</summary>
    public RotationScope(in WidgetGeometry geometry)
    {
        if (geometry.Angle == 0f)
            return;
        pushed = true;
        Rlgl.PushMatrix();
        Rlgl.Translatef(geometry.Pivot.X, geometry.Pivot.Y, 0f);
        Rlgl.Rotatef(-geometry.Angle, 0f, 0f, 1f);
        Rlgl.Translatef(-geometry.Pivot.X, -geometry.Pivot.Y, 0f);
    }

    /// <summary>Restores the matrix.</summary>
    public void Dispose()
    {
        if (pushed)
            Rlgl.PopMatrix();
    }
}
