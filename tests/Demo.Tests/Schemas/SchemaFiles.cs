using Skinvane;
using Skinvane.Samples;
using Stage;
using Stage.Data;

namespace Demo.Tests.Schemas;

/// <summary>The JSON Schemas shipped in the repository's <c>schemas/</c> folder, each with the generator call that makes it.</summary>
internal static class SchemaFiles
{
    /// <summary>Set to 1 to write the generated schemas into the folder instead of comparing.</summary>
    public const string WriteVariable = "SKINVANE_WRITE_SCHEMAS";

    public static readonly (string File, Func<string> Generate)[] All =
    [
        ("theme.schema.json", () => StoredSchema.ForAsset("theme.schema.json", typeof(Theme))),
        ("theme-extended.schema.json", () => StoredSchema.ForAsset("theme-extended.schema.json", typeof(ThemeExtended))),
        ("sprite.schema.json", () => StoredSchema.ForAsset("sprite.schema.json", typeof(Sprite))),
        ("texture.meta.schema.json", () => StoredSchema.ForAsset("texture.meta.schema.json", typeof(Texture2D))),
        ("font.meta.schema.json", () => StoredSchema.ForAsset("font.meta.schema.json", typeof(Font), typeof(FontAsset))),
        ("text.meta.schema.json", () => StoredSchema.ForAsset("text.meta.schema.json", typeof(TextAsset))),
        ("scene.schema.json", () => StoredSchema.ForScene("scene.schema.json", ComponentTypes())),
    ];

    public static string Folder => Path.Combine(Repository.Root, "schemas");

    /// <summary>The component types of the platform, the theming library and the samples that a scene file may name.</summary>
    private static IEnumerable<Type> ComponentTypes() =>
        new[] { typeof(Component).Assembly, typeof(ThemeTarget).Assembly, typeof(ThemeExtended).Assembly }
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => typeof(Component).IsAssignableFrom(type) && type != typeof(Transform) && !type.IsAbstract
                && !type.ContainsGenericParameters && type.GetConstructor(Type.EmptyTypes) is not null);
}
