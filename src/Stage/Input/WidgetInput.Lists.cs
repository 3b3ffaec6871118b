using System.Numerics;
using Stage.Frames;
using Stage.UI;

namespace Stage.Input;

public sealed partial class WidgetInput
{
    private Dropdown? pressedList;
    private Vector2 hoverPoint = new(float.NaN);

    private Dropdown? FindOpenListAt(DrawList list, Vector2 point)
    {
        var open = list.OpenDropdowns;
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].isOpen && ListRectOf(open[i]).Contains(point))
                return open[i];
        }
        return null;
    }

    private Rect ListRectOf(Dropdown dropdown) => dropdown.GetListRect(dropdown.transform.GetScreenRect(screen), screen);

    // Only a pointer that moves takes the highlight, so that it does not undo the arrow keys while it rests on the list.
    private void HighlightUnderPointer(Dropdown? overList, Vector2 point)
    {
        if (overList is not null && point != hoverPoint)
            overList.Highlight(overList.ItemAt(point, ListRectOf(overList)));
        hoverPoint = point;
    }

    // A press on an open list waits for the release to choose; a press anywhere else closes every open list and does
    // nothing more, except on the dropdown itself, whose click closes it.
    private bool PressOnLists(Selectable? hit, Dropdown? overList, DrawList list)
    {
        pressedList = overList;
        if (overList is not null)
            return true;
        var closed = false;
        foreach (var open in list.OpenDropdowns)
        {
            if (open == hit || !open.isOpen)
                continue;
            open.Hide();
            closed = true;
        }
        return closed;
    }

    private bool ReleaseOnList(Dropdown? overList, Vector2 point)
    {
        var list = pressedList;
        pressedList = null;
        if (list is null)
            return false;
        if (list == overList && list.ItemAt(point, ListRectOf(list)) is >= 0 and var index)
            list.Choose(index);
        return true;
    }

    private bool ApplyListKey(KeyPress press, DrawList list)
    {
        var open = OpenList(list);
        if (open is null)
            return false;
        switch (press.Key)
        {
            case InputKey.Escape:
                open.Hide();
                return true;
            case InputKey.Enter or InputKey.Space:
                open.Submit();
                return true;
            case InputKey.Up or InputKey.Down:
                open.MoveHighlight(press.Key == InputKey.Up ? -1 : 1, ListRectOf(open));
                return true;
            default:
                return false;
        }
    }

    // The keys go to the focused dropdown's list, or to the last list opened by code.
    private Dropdown? OpenList(DrawList list)
    {
        if (Focused is Dropdown { isOpen: true } focusedList)
            return focusedList;
        var open = list.OpenDropdowns;
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].isOpen)
                return open[i];
        }
        return null;
    }
}
