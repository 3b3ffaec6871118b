using System.Numerics;
using Stage.Frames;
using Stage.UI;

namespace Stage.Input;

public sealed partial class WidgetInput
{
    // How far the pointer moves with the button held before a scroll view takes the drag from the widget pressed.
    private const float DragThreshold = 6f;
    private IDragHandler? dragging;
    private Component? dragOwner;
    private ScrollView? dragCandidate;
    private Vector2 pressPoint;
    private Vector2 lastPoint;

    private void BeginDrag(Selectable? hit, Component? top, Vector2 point)
    {
        EndDrag();
        (pressPoint, lastPoint) = (point, point);
        if (hit is IDragHandler handler && hit.IsInteractive())
        {
            StartDragging(handler, hit, point);
            return;
        }
        dragCandidate = top is null ? null : HitTester.FindInParents<ScrollView>(top.transform);
    }

    private void ContinueDrag(Vector2 point)
    {
        if (point == lastPoint)
            return;
        lastPoint = point;
        if (dragging is not null && EngineObject.IsAlive(dragOwner))
        {
            var geometry = WidgetGeometry.Of(dragOwner.transform, screen);
            dragging.OnDrag(geometry.ToLocal(point), geometry.Rect);
        }
        else if (EngineObject.IsAlive(dragCandidate) && Vector2.Distance(point, pressPoint) >= DragThreshold)
        {
            TakeDragFromPressed(dragCandidate, point);
        }
    }

    // The widget pressed inside the view lets go without a click, and the content follows the pointer from where it was pressed.
    private void TakeDragFromPressed(ScrollView view, Vector2 point)
    {
        dragCandidate = null;
        if (EngineObject.IsAlive(pressed))
            pressed.OnPointerUp();
        pressed = null;
        StartDragging(view, view, pressPoint);
        var geometry = WidgetGeometry.Of(view.transform, screen);
        view.OnDrag(geometry.ToLocal(point), geometry.Rect);
    }

    private void StartDragging(IDragHandler handler, Component owner, Vector2 point)
    {
        (dragging, dragOwner) = (handler, owner);
        var geometry = WidgetGeometry.Of(owner.transform, screen);
        handler.OnBeginDrag(geometry.ToLocal(point), geometry.Rect);
    }

    private void EndDrag()
    {
        var handler = dragging;
        (dragging, dragOwner, dragCandidate) = (null, null, null);
        handler?.OnEndDrag();
    }

    // The wheel goes to the nearest scroll view under the pointer that can still move, then to the ones around it.
    private void Scroll(Dropdown? overList, Component? top, Vector2 turn)
    {
        if (overList is not null)
        {
            overList.ScrollList(-turn.Y * overList.itemHeight, ListRectOf(overList));
            return;
        }
        for (var node = top?.transform; node is not null; node = node.parent)
        {
            if (node.sceneObject.GetComponent<IScrollHandler>() is { } handler && handler.OnScroll(turn))
                return;
        }
    }
}
