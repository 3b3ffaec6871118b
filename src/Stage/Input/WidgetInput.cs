using System.Numerics;
using Stage.Frames;
using Stage.UI;

namespace Stage.Input;

/// <summary>Turns a frame's input into calls on the widgets: hover, press, release, click, focus, keys and typing.</summary>
/// <remarks>
/// Widgets decide for themselves whether they react (a non-interactable one ignores every call). A click is a press
/// and a release over the same selectable; pressing anywhere else takes the focus from the focused selectable. A press
/// on a slider or scrollbar drags it; a press elsewhere in a scroll view drags the content once the pointer has moved a
/// few pixels, and the widget pressed then gets no click. The wheel scrolls the scroll view under the pointer. An open
/// dropdown's list lies above everything: it takes the pointer over it, and a press outside it only closes it.
/// </remarks>
public sealed partial class WidgetInput
{
    private readonly List<Selectable> focusOrder = new(64);
    private Selectable? hovered;
    private Selectable? pressed;
    private Selectable? focused;
    private bool focusedByKeys;
    private bool wasDown;
    private Rect screen;

    /// <summary>The selectable the pointer is over, if any.</summary>
    public Selectable? Hovered => hovered;

    /// <summary>The selectable this input gave the focus to, while it keeps it.</summary>
    public Selectable? Focused => EngineObject.IsAlive(focused) && focused.isSelected ? focused : null;

    /// <summary>The focused selectable when the keyboard moved the focus to it (Tab), which a focus ring shows; null after a click.</summary>
    public Selectable? KeyboardFocused => focusedByKeys ? Focused : null;

    /// <summary>Delivers <paramref name="state"/> to the widgets of <paramref name="list"/>.</summary>
    public void Dispatch(InputState state, DrawList list)
    {
        screen = state.ScreenRect;
        var point = state.PointerPosition;
        var overList = state.PointerPresent ? FindOpenListAt(list, point) : null;
        var top = state.PointerPresent && overList is null ? HitTester.FindTop(list, point, screen) : null;
        var hit = HitTester.SelectableOf(top);
        UpdateHover(hit);
        HighlightUnderPointer(overList, point);
        if (state.PointerDown && !wasDown)
            Press(hit, top, overList, list, point);
        else if (state.PointerDown)
            ContinueDrag(point);
        else if (wasDown)
            Release(hit, overList, point);
        wasDown = state.PointerDown;
        if (state.PointerPresent && state.WheelTurn != Vector2.Zero)
            Scroll(overList, top, state.WheelTurn);
        foreach (var press in state.Keys)
            ApplyKey(press, list);
        if (state.TypedText.Length > 0 && FindTypingTarget(list) is { } field)
            field.TypeText(state.TypedText.ToString());
    }

    private void UpdateHover(Selectable? hit)
    {
        if (hit == hovered)
            return;
        if (EngineObject.IsAlive(hovered))
            hovered.OnPointerExit();
        hovered = hit;
        hit?.OnPointerEnter();
    }

    private void Press(Selectable? hit, Component? top, Dropdown? overList, DrawList list, Vector2 point)
    {
        if (PressOnLists(hit, overList, list))
            return;
        if (Focused != hit)
            ClearFocus();
        pressed = hit;
        focusedByKeys = false;
        BeginDrag(hit, top, point);
        if (hit is null)
            return;
        hit.OnPointerDown();
        if (hit.isSelected)
            focused = hit;
    }

    private void Release(Selectable? hit, Dropdown? overList, Vector2 point)
    {
        if (ReleaseOnList(overList, point))
            return;
        EndDrag();
        var target = pressed;
        pressed = null;
        if (!EngineObject.IsAlive(target))
            return;
        target.OnPointerUp();
        if (target == hit)
            target.OnPointerClick();
    }

    private void ApplyKey(KeyPress press, DrawList list)
    {
        if (ApplyListKey(press, list))
            return;
        var field = FindTypingTarget(list);
        switch (press.Key)
        {
            case InputKey.Tab:
                MoveFocus(list, press.Shift ? -1 : 1);
                focusedByKeys = Focused is not null;
                break;
            case InputKey.Escape:
                ClearFocus();
                field?.DeactivateInputField();
                break;
            case InputKey.Enter when field is not null:
                field.ProcessKey(EditKey.Submit);
                break;
            case InputKey.Enter or InputKey.Space when Focused is { } selectable:
                selectable.OnPointerClick();
                break;
            case InputKey.Left or InputKey.Right or InputKey.Up or InputKey.Down when field is null && Focused is IMoveHandler mover:
                mover.OnMove(ToDirection(press.Key));
                break;
            default:
                if (field is not null && ToEditKey(press.Key) is { } editKey)
                    field.ProcessKey(editKey, press.Shift);
                break;
        }
    }

    // Rows a scroll view leaves out of the frame still take the focus in turn, and the view then brings them into sight.
    private void MoveFocus(DrawList list, int step)
    {
        list.CollectAllSelectables(focusOrder);
        var candidates = focusOrder;
        if (candidates.Count == 0)
            return;
        var current = Focused ?? (Selectable?)FindTypingTarget(list);
        var start = current is null ? (step > 0 ? -1 : 0) : IndexOf(candidates, current);
        for (var n = 1; n <= candidates.Count; n++)
        {
            var candidate = candidates[Wrap(start + n * step, candidates.Count)];
            if (candidate == current || !candidate.IsInteractive())
                continue;
            Focus(candidate);
            return;
        }
    }

    private void Focus(Selectable target)
    {
        ClearFocus();
        target.Select();
        if (!target.isSelected)
            return;
        focused = target;
        BringIntoView(target);
    }

    private void BringIntoView(Selectable target)
    {
        var rect = target.transform.GetScreenRect(screen);
        for (var node = target.transform.parent; node is not null; node = node.parent)
        {
            if (node.sceneObject.GetComponent<ScrollView>() is { isActiveAndEnabled: true } view)
                view.ScrollIntoView(rect, node.GetScreenRect(screen));
        }
    }

    private void ClearFocus()
    {
        if (Focused is { } current)
            current.Deselect();
        focused = null;
        focusedByKeys = false;
    }

    private InputFieldBase? FindTypingTarget(DrawList list)
    {
        if (Focused is InputFieldBase { isFocused: true } field)
            return field;
        // Fields focused by code count too; the list was collected before this frame's input may have moved the focus.
        var others = list.FocusedFields;
        for (var i = 0; i < others.Count; i++)
        {
            if (others[i].isFocused)
                return others[i];
        }
        return null;
    }

    // Editing keys share their values with the field's own keys; Submit is reached only through Enter.
    private static EditKey? ToEditKey(InputKey key) => key <= InputKey.SelectAll ? (EditKey)key : null;

    private static MoveDirection ToDirection(InputKey key) => key switch
    {
        InputKey.Left => MoveDirection.Left,
        InputKey.Right => MoveDirection.Right,
        InputKey.Up => MoveDirection.Up,
        _ => MoveDirection.Down,
    };

    private static int IndexOf(IReadOnlyList<Selectable> list, Selectable item)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == item)
                return i;
        }
        return -1;
    }

    private static int Wrap(int index, int count) => ((index % count) + count) % count;
}
