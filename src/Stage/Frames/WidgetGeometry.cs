using System.Numerics;

namespace Stage.Frames;

/// <summary>Where a widget is drawn: its layout rectangle on screen and its rotation about its pivot.</summary>
/// <param name="Rect">The layout rectangle before rotation.</param>
/// <param name="Pivot">The point, on screen, about which it turns.</param>
/// <param name="Angle">The accumulated angle about Z in degrees.</param>
/// <remarks>A positive angle turns the widget counter-clockwise as seen on screen, although y grows downwards.</remarks>
public readonly record struct WidgetGeometry(Rect Rect, Vector2 Pivot, float Angle)
{
    private const float RadiansPerDegree = float.Pi / 180f;

    /// <summary>The geometry of <paramref name="transform"/> in a window whose roots fill <paramref name="screen"/>.</summary>
    public static WidgetGeometry Of(Transform transform, Rect screen)
    {
        var rect = transform.GetScreenRect(screen);
        return new WidgetGeometry(rect, rect.position + rect.size * transform.pivot, transform.GetAccumulatedAngleZ());
    }

    /// <summary>Where a point of the unrotated rectangle appears on screen.</summary>
    public Vector2 ToScreen(Vector2 local) => Pivot + Rotate(local - Pivot, -Angle);

    /// <summary>The point of the unrotated rectangle that appears at <paramref name="screenPoint"/>.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Pivot + Rotate(screenPoint - Pivot, Angle);

    /// <summary>Whether <paramref name="screenPoint"/> lies on the rotated rectangle.</summary>
    public bool Contains(Vector2 screenPoint) => Rect.Contains(ToLocal(screenPoint));

    private static Vector2 Rotate(Vector2 offset, float degrees)
    {
        if (degrees == 0f)
            return offset;
        var (sin, cos) = float.SinCos(degrees * RadiansPerDegree);
        return new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos);
    }
}
