/*
 * Turns a failed lookup into an ArgumentException: each public method picks a message prefix and
 * parameter name, and the one private method joins and throws them, so control never comes back to
 * the caller.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skinvane;

/// <summary>Throws the argument errors with the fixed messages, so that generic callers do not each carry the text.</summary>
internal static class ThrowHelper
{
    [DoesNotReturn]
    public static void OptionNotFound(OptionId optionId) =>
        Throw("Not found option with id: ", optionId.ToString(), "optionId");

    [DoesNotReturn]
    public static void OptionNameNotFound(string optionName) =>
        Throw("Not found option with name: ", optionName, "optionName");

    /// <summary>
    /// A caller whose own parameter has another name passes it here, so that ParamName names the
    /// argument its user gave.
    /// </summary>
    [DoesNotReturn]
    public static void VariationNotFound(VariationId variationId, string paramName = "variationId") =>
        Throw("Not found variation with id: ", variationId.ToString(), paramName);

    [DoesNotReturn]
    public static void ThemeLacksVariation(VariationId value) =>
        Throw("Theme does not have variation: ", value.ToString(), "value");

    [DoesNotReturn]
    public static void BaseNotFound(VariationId baseId) =>
        Throw("Not found base variation with id: ", baseId.ToString(), "baseId");

    /// <summary>
    /// Marked as well, since the compiler would otherwise warn that the public methods can return.
    /// </summary>
    [DoesNotReturn]
    private static void Throw(string message, string value, string paramName) =>
        throw new ArgumentException(message + value, paramName);
}
