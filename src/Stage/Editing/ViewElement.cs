namespace Stage.Editing;

/// <summary>An element of an editing view: a named node with children, built by editing tools.</summary>
public class ViewElement
{
    private readonly List<ViewElement> childList = [];

    /// <summary>The element's name.</summary>
    public string name { get; set; } = string.Empty;

    /// <summary>Anything the tool that built the element wants to keep with it.</summary>
    public object? userData { get; set; }

    /// <summary>The child elements, in order.</summary>
    public IReadOnlyList<ViewElement> children => childList;

    /// <summary>Appends a child element.</summary>
    public void Add(ViewElement child) => childList.Add(child);
}
