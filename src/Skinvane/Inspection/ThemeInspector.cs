using Stage;
using Stage.Data;
using Stage.Frames;
using Stage.Inspection;

namespace Skinvane.Inspection;

/// <summary>The inspector a window program plugs into its window: the theme bindings of an object, edits of their options with undo and redo, and saving.</summary>
/// <remarks>Everything it lists comes from the lookups the apply pass uses, and every edit goes through the themes' own facades.</remarks>
public sealed class ThemeInspector : IInspector
{
    private readonly AssetFolder? folder;

    /// <summary>Creates an inspector whose assets are named by, chosen from and saved to <paramref name="folder"/>, or none.</summary>
    public ThemeInspector(AssetFolder? folder)
    {
        this.folder = folder;
    }

    /// <summary>The edits made through this inspector.</summary>
    public ThemeEditHistory History { get; } = new();

    /// <inheritdoc/>
    public string? UndoName => History.NextUndo?.UndoName;

    /// <inheritdoc/>
    public string? RedoName => History.NextRedo?.UndoName;

    /// <inheritdoc/>
    public bool HasUnsavedChanges => History.HasUnsavedChanges;

    /// <inheritdoc/>
    public InspectorReport Inspect(SceneObject sceneObject, Rect screen)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        var list = new DrawList();
        list.Collect(screen);
        var bindings = ThemeBindings.Of(sceneObject).Select(binding => Describe(binding, list, screen)).ToArray();
        return new InspectorReport(ScenePath.Of(sceneObject), bindings);
    }

    /// <inheritdoc/>
    public bool TrySet(SceneObject sceneObject, string kind, string option, string look, string value, out string error, bool merge = false)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        var binding = ThemeBindings.Of(sceneObject).FirstOrDefault(b => b.Kind.Name == kind && b.Option?.Name == option);
        if (binding?.Theme is not { } theme)
        {
            error = $"{ScenePath.Of(sceneObject)} has no binding of kind '{kind}' to an option named '{option}'.";
            return false;
        }
        if (theme.GetVariation(look) is not { } variation)
        {
            error = $"The theme '{theme.name}' has no look named '{look}'.";
            return false;
        }
        if (!CellText.TryParse(binding.Kind.ValueType, value, folder, out var parsed, out error))
            return false;
        try
        {
            History.Set(theme, binding.Kind, variation.Id, binding.Option!.Id, parsed, merge);
            return true;
        }
        catch (ArgumentException refused)
        {
            error = refused.Message;
            return false;
        }
    }

    /// <inheritdoc/>
    public IReadOnlyList<string> Choices(string kind)
    {
        var valueType = Theme.BuiltInKinds.Concat(ThemeBindings.Targets().SelectMany(t => t.Kinds)).FirstOrDefault(k => k.Name == kind)?.ValueType;
        if (folder is null || valueType is null || !typeof(Asset).IsAssignableFrom(valueType))
            return [];
        return [CellText.None, .. folder.GetPaths().Where(path => Holds(path, valueType))];
    }

    /// <inheritdoc/>
    public bool Undo() => History.Undo() is not null;

    /// <inheritdoc/>
    public bool Redo() => History.Redo() is not null;

    /// <inheritdoc/>
    public bool TrySave(out string message)
    {
        if (folder is null)
        {
            message = "Nothing can be saved: the program has no asset folder.";
            return false;
        }
        try
        {
            var saved = History.Themes.Select(theme => ThemeFile.Save(folder, theme)).ToArray();
            History.MarkSaved();
            message = saved.Length == 0 ? "Nothing to save." : $"Saved {string.Join(", ", saved)}.";
            return true;
        }
        catch (Exception failure) when (failure is InvalidOperationException or StoredDataException or IOException or UnauthorizedAccessException)
        {
            message = $"The theme could not be saved: {failure.Message}";
            return false;
        }
    }

    private InspectorBinding Describe(InspectedBinding binding, DrawList list, Rect screen) => new(
        ScenePath.Of(binding.Holder.sceneObject),
        binding.Kind.Name,
        binding.Binding.Property,
        binding.Option?.Name ?? string.Empty,
        binding.State == BindingState.Writes,
        binding.Reason,
        [.. binding.Values.Select(value => Describe(binding.Kind, value, TextContrast.Measure(binding, value.Variation.Name, list, screen)))]);

    private InspectorValue Describe(ThemeKind kind, InspectedValue value, InspectorContrast? contrast) =>
        new(value.Variation.Name, CellText.Format(kind, value.Value, folder), CellDisplay.Of(kind, value.Value), value.IsActive, value.Source?.Name, contrast);

    private bool Holds(string path, Type valueType)
    {
        if (!AssetFileFits(path, valueType))
            return false;
        try
        {
            return valueType.IsInstanceOfType(folder!.Load<Asset>(path));
        }
        catch (Exception failure) when (failure is ArgumentException or IOException or StoredDataException)
        {
            return false;
        }
    }

    // Only files that can hold the type are loaded to look: a sprite is a JSON file, a texture an image, a font a font file.
    private static bool AssetFileFits(string path, Type valueType)
    {
        var extension = Path.GetExtension(path);
        if (typeof(Texture).IsAssignableFrom(valueType))
            return extension == ".png";
        if (valueType == typeof(Font) || valueType == typeof(FontAsset))
            return extension is ".ttf" or ".otf";
        return extension == ".json";
    }
}
