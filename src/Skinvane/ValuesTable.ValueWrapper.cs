using Stage;

namespace Skinvane;

public partial class ValuesTable<TValue>
{
    /// <summary>One stored cell: the value of one option in one variation, with an optional load address for platform objects.</summary>
    public class ValueWrapper
    {
        [SerializeField]
        private VariationId variationId;

        [SerializeField]
        private OptionId optionId;

        [SerializeField]
        [FormerName("Value")]
        private TValue data;

        [SerializeField]
        private string address = string.Empty;

        [SerializeField]
        private string guid = string.Empty;

        /// <summary>Creates a cell with an empty address.</summary>
        public ValueWrapper(VariationId variationId, OptionId optionId, TValue value)
        {
            this.variationId = variationId;
            this.optionId = optionId;
            data = value;
        }

        /// <summary>The variation of the cell, fixed at creation.</summary>
        public VariationId VariationId => variationId;

        /// <summary>The option of the cell, fixed at creation.</summary>
        public OptionId OptionId => optionId;

        /// <summary>The cell's (variation, option) key.</summary>
        public ValueKey Key => new(variationId, optionId);

        /// <summary>The stored value; setting it keeps the address.</summary>
        public TValue Value
        {
            get => data;
            set => data = value;
        }

        /// <summary>The address under which a platform-object value can be loaded; empty when there is none.</summary>
        public string Address => address;

        /// <summary>The asset identifier that goes with <see cref="Address"/>.</summary>
        public string GUID => guid;

        /// <summary>Whether a platform-object value is missing and has an address to be loaded from.</summary>
        /// <remarks>A plain null test: a destroyed object still counts as held.</remarks>
        public bool LoadRequired => IsEngineObject && data is null && !string.IsNullOrEmpty(address);

        /// <summary>Takes the address of a valid <paramref name="asset"/>, dropping the value when <paramref name="resetValue"/> is set; an invalid one clears the address.</summary>
        public void SetAddress(AddressableAsset asset, bool resetValue)
        {
            if (!asset.Valid)
            {
                ResetAddress();
                return;
            }

            address = asset.Address;
            guid = asset.GUID;
            if (resetValue)
                data = default!;
        }

        /// <summary>Makes the address and its asset identifier empty.</summary>
        public void ResetAddress()
        {
            address = string.Empty;
            guid = string.Empty;
        }
    }
}
