namespace Stage.UI;

/// <summary>What a persistent call passes to its method.</summary>
public enum PersistentCallMode
{
    /// <summary>Nothing: the method takes no parameter.</summary>
    None,

    /// <summary>The stored text constant.</summary>
    String,

    /// <summary>The stored bool constant.</summary>
    Bool,

    /// <summary>The stored integer constant.</summary>
    Int,

    /// <summary>The stored float constant.</summary>
    Float,

    /// <summary>The value the event is raised with, such as a toggle's new state.</summary>
    EventValue,
}
