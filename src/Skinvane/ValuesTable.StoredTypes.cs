using Stage.Data;

namespace Skinvane;

public partial class ValuesTable<TValue>
{
    // Cells are stored for value types that only the program knows, so each table type registers its own cell list.
    static ValuesTable()
    {
        StoredTypes.Keep<ValueWrapper>();
        StoredTypes.RegisterSequence<ValueWrapper>();
    }
}
