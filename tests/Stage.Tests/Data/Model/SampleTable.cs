namespace Stage.Tests.Data.Model;

/// <summary>A generic table of options and cells, shaped like a theme's values table.</summary>
public sealed class SampleTable<TValue>
{
    public List<SampleNamed> options = [];
    public List<Cell> values = [];

    /// <summary>One value of one variation and option; older files call the value "Value".</summary>
    public sealed class Cell
    {
        public SampleId variationId;
        public SampleId optionId;

        [Stage.FormerName("Value")]
        public TValue? data;

        public string address = string.Empty;
        public string guid = string.Empty;
    }
}
