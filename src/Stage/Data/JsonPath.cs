/*
 * Records a position in a JSON document as a chain of immutable nodes, each pointing to its
 * parent, so one node can serve as parent to many and no text is built until ToString runs.
 */
namespace Stage.Data;

/// <summary>A position inside a JSON document, built while descending and spelled out only for messages.</summary>
internal sealed class JsonPath
{
    private readonly JsonPath? parent;
    private readonly string? property;
    private readonly int index;

    private JsonPath(JsonPath? parent, string? property, int index)
    {
        this.parent = parent;
        this.property = property;
        this.index = index;
    }

    /// <summary>The document itself.</summary>
    public static JsonPath root { get; } = new(null, null, -1);

    public JsonPath Property(string name) => new(this, name, -1);

    public JsonPath Index(int position) => new(this, null, position);

    /// <summary>
    /// Recursion spells the parents first: root.Property("a").Index(2) gives "$.a[2]", while a name
    /// such as "my key" needs quotes and gives "$['my key']".
    /// </summary>
    public override string ToString()
    {
        if (parent is null)
            return "$";
        if (property is null)
            return $"{parent}[{index}]";
        return IsPlainName(property) ? $"{parent}.{property}" : $"{parent}['{property.Replace("'", "\\'")}']";
    }

    private static bool IsPlainName(string name) =>
        name.Length > 0 && !char.IsDigit(name[0]) && name.All(c => char.IsLetterOrDigit(c) || c == '_' || c == '$');
}
