namespace Skinvane;

public partial class Theme
{
    /// <summary>Reads and writes one value kind of a theme: checks variations, supplies the kind's default and announces changes.</summary>
    /// <remarks>A cheap value that owns nothing; copies share the theme and its table, and reads allocate nothing.</remarks>
    public readonly struct ValuesWrapper<TValue> : IValuesWrapper
    {
        private readonly Theme theme;
        private readonly ValuesTable<TValue> values;
        private readonly TValue defaultValue;
        private readonly TransitionTrack<TValue>? track;

        /// <summary>Creates the facade of one table of <paramref name="theme"/>.</summary>
        /// <exception cref="ArgumentNullException"><paramref name="theme"/> or <paramref name="values"/> is null.</exception>
        public ValuesWrapper(Theme theme, ValuesTable<TValue> values, TValue defaultValue)
        {
            ArgumentNullException.ThrowIfNull(theme);
            ArgumentNullException.ThrowIfNull(values);
            this.theme = theme;
            this.values = values;
            this.defaultValue = defaultValue;
            values.Attach(theme);
        }

        private ValuesWrapper(ValuesWrapper<TValue> facade, TransitionTrack<TValue> recording)
        {
            theme = facade.theme;
            values = facade.values;
            defaultValue = facade.defaultValue;
            track = recording;
        }

        /// <inheritdoc/>
        public Theme Theme => theme;

        /// <inheritdoc/>
        public IReadOnlyList<Option> Options => values.Options;

        /// <summary>The table's comparer; setting it installs it in the table, where the theme's kind property leaves it.</summary>
        public IEqualityComparer<TValue> Comparer
        {
            get => values.Comparer;
            set => values.Comparer = value;
        }

        /// <summary>Whether the table has a comparer installed.</summary>
        public bool HasComparer => values.HasComparer;

        /// <inheritdoc/>
        public Type ValueType => typeof(TValue);

        /// <summary>The table behind the facade.</summary>
        internal ValuesTable<TValue> Table => values;

        /// <summary>The kind's value for an option without a stored value.</summary>
        internal TValue DefaultValue => defaultValue;

        /// <summary>The track of an animated switch that the apply step given this facade puts bindings on instead of writing them, or null.</summary>
        internal TransitionTrack<TValue>? Track => track;

        /// <summary>This facade, handed to an apply step that records into <paramref name="recording"/>.</summary>
        internal ValuesWrapper<TValue> RecordingInto(TransitionTrack<TValue> recording) => new(this, recording);

        /// <summary>The value the variation shows: its own, else its nearest base's, else the kind's default.</summary>
        /// <exception cref="ArgumentException">The variation or the option does not exist.</exception>
        public TValue Get(VariationId variationId, OptionId optionId) => Get(variationId, optionId, defaultValue);

        /// <summary>The value of the first option with the name, or the kind's default when it has none in the variation.</summary>
        /// <exception cref="ArgumentException">No option has the name, or the variation does not exist.</exception>
        public TValue Get(VariationId variationId, string optionName)
        {
            var option = values.GetOption(optionName);
            if (option is null)
                ThrowHelper.OptionNameNotFound(optionName);
            return Get(variationId, option.Id, defaultValue);
        }

        /// <summary>The value the variation shows, its own or its nearest base's, or <paramref name="defaultValue"/> when no look of its chain has one.</summary>
        /// <exception cref="ArgumentException">The variation or the option does not exist.</exception>
        public TValue Get(VariationId variationId, OptionId optionId, TValue defaultValue)
        {
            CheckVariation(variationId);
            return values.GetShown(theme, variationId, optionId, defaultValue);
        }

        /// <summary>Stores a value and announces when it changed a value of the active variation.</summary>
        /// <returns>Whether the stored value changed; an equal value by the table's comparer changes and announces nothing.</returns>
        /// <exception cref="ArgumentException">The variation or the option does not exist.</exception>
        public bool Set(VariationId variationId, OptionId optionId, TValue value)
        {
            CheckVariation(variationId);
            var changed = values.Set(variationId, optionId, value);
            if (changed)
                theme.VariationValuesChanged(variationId);
            return changed;
        }

        /// <inheritdoc/>
        public bool HasValue(VariationId variationId, OptionId optionId) => ValueSource(variationId, optionId) != VariationId.None;

        /// <inheritdoc/>
        public bool IsInherited(VariationId variationId, OptionId optionId)
        {
            var source = ValueSource(variationId, optionId);
            return source != VariationId.None && source != variationId;
        }

        /// <inheritdoc/>
        public VariationId ValueSource(VariationId variationId, OptionId optionId)
        {
            CheckVariation(variationId);
            if (values.HasValue(variationId, optionId))
                return variationId;
            return values.TryGetShown(theme, variationId, optionId, out var source, out _) ? source : VariationId.None;
        }

        /// <inheritdoc/>
        public bool ClearValue(VariationId variationId, OptionId optionId)
        {
            CheckVariation(variationId);
            var cleared = values.ClearValue(variationId, optionId);
            if (cleared)
                theme.VariationValuesChanged(variationId);
            return cleared;
        }

        /// <summary>Moves an option; the new index is a position before the move. Nothing is announced.</summary>
        public bool MoveOption(int oldIndex, int newIndex) => values.MoveOption(oldIndex, newIndex);

        /// <summary>Deletes the variation from the whole theme, values of every kind included, and announces.</summary>
        /// <returns>False, announcing nothing, when the theme refuses (the last variation, or one it lacks).</returns>
        public bool DeleteVariation(VariationId id)
        {
            var deleted = theme.DeleteVariation(id);
            if (deleted)
                theme.VariationValuesChanged(theme.ActiveVariationId);
            return deleted;
        }

        /// <summary>Deletes the option and its values and announces.</summary>
        /// <returns>False, announcing nothing, when the table lacks the option.</returns>
        public bool DeleteOption(OptionId id)
        {
            var deleted = values.DeleteOption(id);
            if (deleted)
                theme.VariationValuesChanged(theme.ActiveVariationId);
            return deleted;
        }

        /// <summary>Creates an option holding the kind's default in every variation; announces once.</summary>
        /// <remarks>Derived looks get no value of their own: they inherit the one their base holds.</remarks>
        public Option AddOption(string name) => AddOption(name, defaultValue);

        /// <summary>Creates an option holding <paramref name="defaultValue"/> in every variation; announces once.</summary>
        public Option AddOption(string name, TValue defaultValue)
        {
            var option = values.AddOption(name);
            var variations = theme.Variations;
            for (var i = 0; i < variations.Count; i++)
            {
                // A derived look inherits the same value from its base, and keeps following it.
                if (variations[i].BaseId != VariationId.None)
                    continue;
                var id = variations[i].Id;
                values.Set(id, option.Id, defaultValue);
                theme.VariationValuesChanged(id);
            }

            return option;
        }

        /// <inheritdoc/>
        public Option? GetOption(string name) => values.GetOption(name);

        /// <inheritdoc/>
        public Option? GetOption(OptionId optionId) => values.GetOption(optionId);

        /// <inheritdoc/>
        public bool HasOption(string name) => values.HasOption(name);

        /// <inheritdoc/>
        public bool HasOption(OptionId optionId) => values.HasOption(optionId);

        /// <summary>The first option whose value for the variation equals <paramref name="value"/>, or <see cref="OptionId.None"/>.</summary>
        public OptionId FindOption(VariationId variationId, TValue value) => values.FindOption(variationId, value);

        /// <summary>An option holding <paramref name="value"/>; a new one, under a free name, holds it in every variation.</summary>
        /// <remarks>Nothing is announced.</remarks>
        public OptionId RequireOption(VariationId variationId, TValue value, string optionName)
        {
            var id = values.RequireOption(variationId, value, optionName, out var created);
            if (!created)
                return id;
            var variations = theme.Variations;
            for (var i = 0; i < variations.Count; i++)
            {
                if (variations[i].BaseId == VariationId.None)
                    values.Set(variations[i].Id, id, value);
            }

            return id;
        }

        /// <summary>Fails unless the theme has the variation.</summary>
        /// <exception cref="ArgumentException">The variation does not exist.</exception>
        internal void CheckVariation(VariationId variationId)
        {
            if (!theme.HasVariationNow(variationId))
                ThrowHelper.VariationNotFound(variationId);
        }
    }
}
