using Stage.UI;

namespace Stage.Frames;

/// <summary>What one frame shows, in drawing order: the enabled graphics of active objects, depth first over every loaded scene.</summary>
/// <remarks>The same order serves hit testing (last drawn is topmost) and focus order. The lists are reused every frame.</remarks>
public sealed class DrawList
{
    private readonly List<Graphic> graphics = new(256);
    private readonly List<Selectable> selectables = new(64);
    private readonly List<InputFieldBase> focusedFields = new(4);
    private readonly List<InputFieldBase> fields = new(8);

    /// <summary>The graphics to draw, first drawn first.</summary>
    public IReadOnlyList<Graphic> Graphics => graphics;

    /// <summary>The enabled selectables of active objects, in hierarchy order.</summary>
    public IReadOnlyList<Selectable> Selectables => selectables;

    /// <summary>The enabled input fields that have the keyboard focus.</summary>
    public IReadOnlyList<InputFieldBase> FocusedFields => focusedFields;

    /// <summary>Walks the loaded scenes again.</summary>
    public void Collect()
    {
        graphics.Clear();
        selectables.Clear();
        focusedFields.Clear();
        fields.Clear();
        for (var s = 0; s < SceneManager.sceneCount; s++)
        {
            var scene = SceneManager.GetSceneAt(s);
            for (var r = 0; r < scene.rootCount; r++)
                Visit(scene.GetRootAt(r));
        }
    }

    /// <summary>The focused input field that shows its text in <paramref name="graphic"/>, or null.</summary>
    public InputFieldBase? FindFocusedFieldOf(Graphic graphic)
    {
        foreach (var field in focusedFields)
        {
            if (field.GetTextGraphic() == graphic)
                return field;
        }
        return null;
    }

    /// <summary>The enabled input field, focused or not, that shows its text in <paramref name="graphic"/>, or null.</summary>
    public InputFieldBase? FindFieldOf(Graphic graphic)
    {
        foreach (var field in fields)
        {
            if (field.GetTextGraphic() == graphic)
                return field;
        }
        return null;
    }

    private void Visit(SceneObject sceneObject)
    {
        if (!sceneObject.activeSelf)
            return;
        for (var i = 0; i < sceneObject.componentCount; i++)
            Add(sceneObject.GetComponentAt(i));
        var transform = sceneObject.transform;
        for (var i = 0; i < transform.childCount; i++)
            Visit(transform.GetChild(i).sceneObject);
    }

    private void Add(Component component)
    {
        switch (component)
        {
            case Graphic { enabled: true } graphic:
                graphics.Add(graphic);
                break;
            case InputFieldBase { enabled: true } field:
                selectables.Add(field);
                fields.Add(field);
                if (field.isFocused)
                    focusedFields.Add(field);
                break;
            case Selectable { enabled: true } selectable:
                selectables.Add(selectable);
                break;
        }
    }
}
