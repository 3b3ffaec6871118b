using Stage.Frames;
using Stage.UI;

namespace Stage.Input;

/// <summary>Turns a frame's input into calls on the widgets: hover, press, release, click, focus, keys and typing.</summary>
/// <remarks>
/// Widgets decide for themselves whether they react (a non-interactable one ignores every call). A click is a press
/// and a release over the same selectable; pressing anywhere else takes the focus from the focused selectable.
/// </remarks>
public sealed class WidgetInput
{
    private Selectable? hovered;
    private Selectable? pressed;
    private Selectable? focused;
    private bool wasDown;

    /// <summary>The selectable the pointer is over, if any.</summary>
    public Selectable? Hovered => hovered;

    /// <summary>The selectable this input gave the focus to, while it keeps it.</summary>
    public Selectable? Focused => EngineObject.IsAlive(focused) && focused.isSelected ? focused : null;

    /// <summary>Delivers <paramref name="state"/> to the widgets of <paramref name="list"/>.</summary>
    public void Dispatch(InputState state, DrawList list)
    {
        var hit = state.PointerPresent ? HitTester.FindSelectable(list, state.PointerPosition, state.ScreenRect) : null;
        UpdateHover(hit);
        if (state.PointerDown && !wasDown)
            Press(hit);
        else if (!state.PointerDown && wasDown)
            Release(hit);
        wasDown = state.PointerDown;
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

    private void Press(Selectable? hit)
    {
        if (Focused != hit)
            ClearFocus();
        pressed = hit;
        if (hit is null)
            return;
        hit.OnPointerDown();
        if (hit.isSelected)
            focused = hit;
    }

    private void Release(Selectable? hit)
    {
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
        var field = FindTypingTarget(list);
        switch (press.Key)
        {
            case InputKey.Tab:
                MoveFocus(list, press.Shift ? -1 : 1);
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
            default:
                if (field is not null && ToEditKey(press.Key) is { } editKey)
                    field.ProcessKey(editKey, press.Shift);
                break;
        }
    }

    private void MoveFocus(DrawList list, int step)
    {
        var candidates = list.Selectables;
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
        if (target.isSelected)
            focused = target;
    }

    private void ClearFocus()
    {
        if (Focused is { } current)
            current.Deselect();
        focused = null;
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
