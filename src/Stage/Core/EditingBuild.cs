namespace Stage;

/// <summary>The conditional compilation symbol defined in builds of the editing tool.</summary>
/// <remarks>Use it as <c>[Conditional(EditingBuild.Symbol)]</c> or <c>#if STAGE_EDITING</c>.</remarks>
public static class EditingBuild
{
    /// <summary>The symbol's name.</summary>
    public const string Symbol = "STAGE_EDITING";
}
