using System.Diagnostics.CodeAnalysis;

namespace Skinvane;

public partial class ValuesTable<TValue>
{
    /// <summary>One variation's options and stored values laid out by option identifier, as the table answered them at one version of its theme.</summary>
    /// <remarks>Options are read when the row is laid out; values only at the first value read, when the table itself would fill its lookup cache.</remarks>
    internal sealed class Row
    {
        // Identifiers this far beyond the option count would make the row mostly empty; such tables are read directly.
        private const int SpareSlots = 1024;

        private const byte Unlisted = 0;
        private const byte Listed = 1;
        private const byte Stored = 2;

        private readonly VariationId variation;
        // One array of option state and value, so that a read finds both behind one bounds check.
        private Slot[] slots = [];
        private bool valuesRead;

        /// <summary>Creates an empty row for <paramref name="variation"/>; it answers for no version until laid out.</summary>
        public Row(VariationId variation)
        {
            this.variation = variation;
        }

        /// <summary>The variation the row belongs to.</summary>
        public VariationId Variation => variation;

        /// <summary>The theme version the row was laid out at; 0 before its first layout.</summary>
        public int Version { get; private set; }

        /// <summary>Whether the row can answer for the table's options; false when their identifiers are negative or too sparse.</summary>
        public bool Usable { get; private set; }

        /// <summary>Lays out the table's current options for <paramref name="version"/>; values wait for the first read.</summary>
        /// <returns>The row itself.</returns>
        public Row Fill(ValuesTable<TValue> table, int version)
        {
            Version = version;
            valuesRead = false;
            Usable = TryLayOut(table.options);
            return this;
        }

        /// <summary>Whether the table has an option with the identifier.</summary>
        public bool HasOption(OptionId optionId)
        {
            // Locals let the compiler drop the second bounds check.
            var listed = slots;
            var id = optionId.Id;
            return (uint)id < (uint)listed.Length && listed[id].State != Unlisted;
        }

        /// <summary>Whether the table has the option, and its stored value for the variation when it has one.</summary>
        /// <remarks>The first read fills the table's lookup cache, as the table's own first read does; the row then follows it.</remarks>
        public bool TryGetValue(ValuesTable<TValue> table, OptionId optionId, out bool stored, [MaybeNull] out TValue value)
        {
            if (!valuesRead)
                ReadValues(table);
            stored = false;
            value = default;
            if (!HasOption(optionId))
                return false;
            ref readonly var slot = ref slots[optionId.Id];
            stored = slot.State == Stored;
            value = slot.Value;
            return true;
        }

        /// <summary>Whether the table has the option, and its stored value for the variation when it has one, in a row whose values have been read.</summary>
        public bool TryGetListed(OptionId optionId, out bool stored, [MaybeNull] out TValue value)
        {
            var listed = slots;
            var id = optionId.Id;
            if ((uint)id >= (uint)listed.Length || listed[id].State == Unlisted)
            {
                stored = false;
                value = default;
                return false;
            }

            ref readonly var slot = ref listed[id];
            stored = slot.State == Stored;
            value = slot.Value;
            return true;
        }

        /// <summary>The stored value for the variation of an option <see cref="HasOption"/> has confirmed; false when it has none.</summary>
        /// <remarks>The first read fills the table's lookup cache, as in <see cref="TryGetValue"/>.</remarks>
        public bool TryGetStored(ValuesTable<TValue> table, OptionId optionId, [MaybeNullWhen(false)] out TValue value)
        {
            if (!valuesRead)
                ReadValues(table);
            var id = optionId.Id;
            ref readonly var slot = ref slots[id];
            value = slot.Value;
            return slot.State == Stored;
        }

        private bool TryLayOut(List<Option> current)
        {
            var highest = -1;
            foreach (var option in current)
            {
                if (option.Id.Id < 0)
                    return false;
                highest = Math.Max(highest, option.Id.Id);
            }

            if (highest >= current.Count + SpareSlots)
                return false;
            if (slots.Length <= highest)
                slots = new Slot[highest + 1];
            else
                Array.Clear(slots);

            foreach (var option in current)
                slots[option.Id.Id].State = Listed;
            return true;
        }

        private void ReadValues(ValuesTable<TValue> table)
        {
            table.FillCache();
            valuesRead = true;
            var map = table.Map;
            var theme = table.owner;
            var inherits = theme is not null && theme.BaseOf(variation) != VariationId.None;
            for (var id = 0; id < slots.Length; id++)
            {
                if (slots[id].State == Unlisted)
                    continue;
                // A derived look's row holds what it inherits too, so that a switch to it reads exactly what a switch to a plain look reads.
                var found = inherits
                    ? table.TryGetShown(theme!, variation, new OptionId(id), out _, out var value)
                    : map.TryGetValue(new ValueKey(variation, new OptionId(id)), out value);
                if (found)
                    slots[id] = new Slot(value!, Stored);
            }
        }

        // An option's state in the row and, once stored, its value.
        private struct Slot(TValue value, byte state)
        {
            public TValue Value = value;
            public byte State = state;
        }
    }
}
