namespace Stage.Data;

/// <summary>How a value of some type is written into stored data.</summary>
internal enum StoredKind
{
    /// <summary>Not storable; fields of such a type are left out.</summary>
    Unsupported,

    /// <summary>A JSON <c>true</c> or <c>false</c>.</summary>
    Boolean,

    /// <summary>A JSON number without fraction, checked against the type's range.</summary>
    Integer,

    /// <summary>A JSON number, or one of the texts "NaN", "Infinity" and "-Infinity".</summary>
    Float,

    /// <summary>A one-character text.</summary>
    Char,

    /// <summary>A text or null.</summary>
    String,

    /// <summary>The name of one of the enum's values.</summary>
    Enum,

    /// <summary>A platform object: null, an asset by guid or a scene object or component by local id.</summary>
    Reference,

    /// <summary>A <see cref="List{T}"/> as a JSON array, or null.</summary>
    List,

    /// <summary>A one-dimensional array as a JSON array, or null.</summary>
    Array,

    /// <summary>A class or struct as a JSON object of its stored fields, by value.</summary>
    Record,
}
