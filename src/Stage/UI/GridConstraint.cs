namespace Stage.UI;

/// <summary>Which count a grid layout keeps fixed.</summary>
public enum GridConstraint
{
    /// <summary>A fixed number of columns; rows are added as needed.</summary>
    FixedColumns,

    /// <summary>A fixed number of rows; columns are added as needed.</summary>
    FixedRows,
}
