using System.Numerics;
using Stage.Frames;
using Stage.Inspection;
using Stage.Input;
using Stage.Raylib.Rendering;
using Stage.UI;

namespace Stage.Raylib.Inspection;

/// <summary>The window's inspector: takes its keys and, outside its panel, the pointer; outlines the hovered and pinned objects; keeps the panel up to date.</summary>
/// <remarks>While it shows, a click on the screen pins the widget under it instead of pressing it; the panel's own widgets take input as any widget does.</remarks>
internal sealed class InspectorOverlay(InspectorSession session) : IFrameOverlay
{
    private readonly InspectorPanel panel = new(session);
    private readonly List<SceneObject> walkOrder = [];
    private bool wasDown;

    /// <summary>The session the overlay shows and scripts drive.</summary>
    public InspectorSession Session => session;

    /// <summary>Takes the inspector's keys and, while it shows, the pointer outside the panel, before the widgets get the frame's input.</summary>
    public void TakeInput(InputState state, DrawList list)
    {
        TakeKeys(state, list);
        var pressed = state.PointerDown && !wasDown;
        wasDown = state.PointerDown;
        if (!session.Visible)
            return;
        if (!state.PointerPresent || panel.Covers(state.PointerPosition, state.ScreenRect))
        {
            session.Hover(null);
            return;
        }
        var hit = FindWidget(list, state.PointerPosition, state.ScreenRect);
        session.Hover(hit);
        if (pressed && hit is not null)
            session.Pin(hit);
        state.PointerPresent = false;
        state.PointerDown = false;
    }

    /// <summary>Brings the panel up to date with the screen after the frame's update.</summary>
    public void Update(Rect screen)
    {
        session.Screen = screen;
        panel.Update(screen);
    }

    /// <summary>Outlines the hovered object thinly and the pinned one boldly.</summary>
    public void DrawOutlines(Rect screen)
    {
        if (!session.Visible)
            return;
        var limit = panel.LeftEdge(screen);
        Outline(session.Hovered, screen, limit, PanelLook.Hovered, 1f);
        Outline(session.Pinned, screen, limit, PanelLook.Pinned, 2f);
    }

    private void TakeKeys(InputState state, DrawList list)
    {
        for (var i = state.Keys.Count - 1; i >= 0; i--)
        {
            if (TakeKey(state.Keys[i], list))
                state.Keys.RemoveAt(i);
        }
    }

    private bool TakeKey(KeyPress press, DrawList list)
    {
        if (press.Key == InputKey.Inspect)
        {
            session.Visible = !session.Visible;
            return true;
        }
        if (!session.Visible)
            return false;
        switch (press.Key)
        {
            case InputKey.Undo:
                session.Undo();
                return true;
            case InputKey.Redo:
                session.Redo();
                return true;
            case InputKey.Save:
                session.Save();
                return true;
            case InputKey.Tab when !panel.Editor.IsTyping:
                session.Walk(WalkOrder(list), press.Shift ? -1 : 1);
                return true;
            case InputKey.Escape when !panel.Editor.IsTyping:
                panel.Editor.Select(null);
                session.Pin(null);
                return true;
            default:
                return false;
        }
    }

    // The objects of the inspected screen that draw something, in drawing order, each once.
    private List<SceneObject> WalkOrder(DrawList list)
    {
        walkOrder.Clear();
        foreach (var graphic in list.Graphics)
        {
            var sceneObject = graphic.sceneObject;
            if (!panel.Owns(sceneObject) && (walkOrder.Count == 0 || walkOrder[^1] != sceneObject) && !walkOrder.Contains(sceneObject))
                walkOrder.Add(sceneObject);
        }
        return walkOrder;
    }

    // What a click would hit (the topmost raycast target) comes first; a graphic that takes no clicks is found after.
    private SceneObject? FindWidget(DrawList list, Vector2 point, Rect screen) =>
        FindGraphic(list, point, screen, raycastOnly: true) ?? FindGraphic(list, point, screen, raycastOnly: false);

    private SceneObject? FindGraphic(DrawList list, Vector2 point, Rect screen, bool raycastOnly)
    {
        var graphics = list.Graphics;
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            var graphic = graphics[i];
            if ((graphic.raycastTarget || !raycastOnly) && !panel.Owns(graphic.sceneObject) && WidgetGeometry.Of(graphic.transform, screen).Contains(point))
                return graphic.sceneObject;
        }
        return null;
    }

    // An upright outline stops at the panel's edge, so that a widget under the panel does not draw over it.
    private static void Outline(SceneObject? sceneObject, Rect screen, float limit, Color color, float thickness)
    {
        if (!EngineObject.IsAlive(sceneObject) || !sceneObject.activeInHierarchy)
            return;
        var geometry = WidgetGeometry.Of(sceneObject.transform, screen);
        var rect = geometry.Rect;
        if (geometry.Angle == 0f)
            rect.width = Math.Min(rect.xMax, limit) - rect.x;
        if (rect.width <= 0f)
            return;
        using var rotation = new RotationScope(geometry);
        Painter.OutlineRect(rect, thickness, ColorConversion.ToNative(color));
    }
}
