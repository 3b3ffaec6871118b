using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Skinvane.Inspection;
using Skinvane.Wrappers;
using Stage;

namespace Skinvane;

public abstract partial class ThemeTargetBase
{
    // From this length a list's bindings, about three cache lines each, outgrow a large second-level cache, and once they leave
    // the last level each binding waits for its record and then for its widget; below it the hints cost more than they save.
    internal const int FetchAheadFrom = 16_384;
    private const int RecordsAhead = 32;
    private const int WidgetsAhead = 16;

    /// <summary>Whether values of <paramref name="variationId"/> can be applied: a theme is present and has that variation.</summary>
    protected virtual bool IsValidTheme(VariationId variationId)
    {
        var theme = GetTheme();
        return EngineObject.IsAlive(theme) && theme.HasVariationNow(variationId);
    }

    /// <summary>Whether values of <paramref name="variationId"/> would be applied now, as <see cref="IsValidTheme"/> answers.</summary>
    internal bool AppliesVariation(VariationId variationId) => IsValidTheme(variationId);

    /// <summary>Writes the variation's values into every bound property, kind by kind in the order of <see cref="Kinds"/>.</summary>
    /// <remarks>This is also the handler subscribed to the theme's change event. Errors are not caught; they end the pass.</remarks>
    protected virtual void ThemeChanged(VariationId variationId)
    {
        if (!IsValidTheme(variationId))
            return;
        var theme = GetTheme()!;
        var kinds = Kinds;
        if (SkipsEmptyKinds && ReferenceEquals(kinds, Theme.BuiltInKinds))
        {
            var writes = new Theme.BuiltInWrites();
            writes.Write(theme, variationId, this);
            return;
        }

        if (kinds is ThemeKindList fixedKinds)
        {
            foreach (var kind in fixedKinds.Items)
                kind.Apply(this, theme, variationId);
            return;
        }

        for (var i = 0; i < kinds.Count; i++)
            kinds[i].Apply(this, theme, variationId);
    }

    /// <summary>Whether the apply step can be left out for a kind without bindings: the class keeps this class's <see cref="SetValue{TValue}"/>, which does nothing for them, and no animated switch has run on the target.</summary>
    internal bool SkipsEmptyKinds => keepsSetValue && transitionRun is null;

    /// <summary>Writes one kind's values of the variation into the properties of one target list, in list order.</summary>
    /// <remarks>
    /// Inactive targets, targets without an accessor or whose accessor reports the property unused, and targets of deleted
    /// options are skipped. During an animated switch of a kind that eases, bindings are put on the move instead of written.
    /// </remarks>
    protected virtual void SetValue<TValue>(VariationId variationId, Theme.ValuesWrapper<TValue> values, List<Target> targets) =>
        WriteValues(variationId, values, targets);

    // A class that keeps this class's SetValue is served without the virtual generic call, which costs more than a short list.
    private void RunSetValue<TValue>(VariationId variationId, Theme.ValuesWrapper<TValue> values, List<Target> targets)
    {
        if (keepsSetValue)
            WriteValues(variationId, values, targets);
        else
            SetValue(variationId, values, targets);
    }

    private static void WriteValues<TValue>(VariationId variationId, Theme.ValuesWrapper<TValue> values, List<Target> targets)
    {
        var variation = new VariationValues<TValue>(values, variationId);
        WriteBindings(ref variation, values, targets);
    }

    /// <summary>Writes one kind's values into the properties of one target list, in list order; the values keep the row they found.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    [System.Runtime.BypassReadyToRun]
    internal static void WriteBindings<TValue>(ref VariationValues<TValue> variation, Theme.ValuesWrapper<TValue> values, List<Target> targets)
    {
        var track = values.Track;
        var registry = PropertyWrappers<TValue>.Registry;
        var comparer = values.Comparer;
        if (track is not null)
        {
            foreach (var target in targets)
                WriteAsked(registry, target, ref variation, comparer, track);
            return;
        }

        if (targets.Count >= FetchAheadFrom)
        {
            WriteFetchingAhead(registry, ref variation, comparer, targets);
            return;
        }

        foreach (var target in targets)
        {
            if (!WroteInOneCall(registry, target, ref variation, comparer))
                WriteAsked(registry, target, ref variation, comparer, null);
        }
    }

    // The same loop, asking for the records of bindings further on, and for their widgets once those records have had time to
    // arrive, while it writes this one. The bindings ahead are read from the list's array as it was when the pass began; the list itself
    // is still enumerated, so a list changed by a write ends the pass as before.
    [MethodImpl(MethodImplOptions.NoInlining)]
    [System.Runtime.BypassReadyToRun]
    private static void WriteFetchingAhead<TValue>(PropertyWrappers<TValue>.TypesInfo registry, ref VariationValues<TValue> variation, IEqualityComparer<TValue> comparer, List<Target> targets)
    {
        var ahead = CollectionsMarshal.AsSpan(targets);
        var position = 0;
        foreach (var target in targets)
        {
            FetchAhead(ahead, position++);
            if (!WroteInOneCall(registry, target, ref variation, comparer))
                WriteAsked(registry, target, ref variation, comparer, null);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void FetchAhead(ReadOnlySpan<Target> ahead, int position)
    {
        if (position + RecordsAhead < ahead.Length)
            MemoryHint.Fetch(ahead[position + RecordsAhead]);
        if (position + WidgetsAhead < ahead.Length)
            MemoryHint.Fetch(ahead[position + WidgetsAhead]?.Component);
    }

    // The general path asks every question itself; kept out of line so that the loop around the one-call write stays small
    // enough for the compiler to inline the list's enumerator into it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void WriteAsked<TValue>(PropertyWrappers<TValue>.TypesInfo registry, Target target, ref VariationValues<TValue> variation, IEqualityComparer<TValue> comparer, TransitionTrack<TValue>? track)
    {
        var wrapper = WritableAccessor(registry, target, ref variation, out var typeChanged);
        if (wrapper is null)
        {
            if (typeChanged)
                LogChangedType(target.Component!, target.Property);
            return;
        }
        var component = target.Component!;
        var value = variation.Get(target.OptionId);
        if (track is null)
            wrapper.Set(component, value, comparer);
        else
            track.Add(target, wrapper.Get(component), value);
    }

    // A binding whose remembered accessor serves its component is written in one call, which asks the remaining questions in
    // the same order; every other binding takes the general path below. The remembered accessor answers for the component and
    // property questions: it was resolved for this component and property name, and the component was found alive under the
    // current destroy count, so its destroyed flag, another cache line of the widget, is not read again.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    [System.Runtime.BypassReadyToRun]
    private static bool WroteInOneCall<TValue>(PropertyWrappers<TValue>.TypesInfo registry, Target target, ref VariationValues<TValue> variation, IEqualityComparer<TValue> comparer)
    {
        if (!TryGetPassWriter(registry, target, out var writer))
            return false;
        if (writer.Write(target.Component!, ref variation, target.OptionId, comparer) == BindingState.TypeChanged)
            LogChangedType(target.Component!, target.Property);
        return true;
    }

    /// <summary>The binding's remembered accessor when it can be written in one call, which asks the remaining questions itself: enabled, no owner, an option, and the accessor remembered as serving its live component.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    [System.Runtime.BypassReadyToRun]
    internal static bool TryGetPassWriter<TValue>(PropertyWrappers<TValue>.TypesInfo registry, Target target, [NotNullWhen(true)] out IPassWriter<TValue>? writer)
    {
        writer = null;
        return target.Enabled && target.Owner is null && target.OptionId != OptionId.None && registry.TryGetPassWriter(target, out writer);
    }

    /// <summary>The accessor of a binding that may be written now, asking in order: active, accessor, property in use, option present, member type.</summary>
    /// <param name="registry">The kind's accessor registry, read once per pass.</param>
    /// <param name="target">The binding.</param>
    /// <param name="variation">The values of the variation being applied.</param>
    /// <param name="typeChanged">Set when the only failed question is the member type, which a pass reports.</param>
    /// <returns>The accessor, or null when the binding is skipped.</returns>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static IWrapper<TValue>? WritableAccessor<TValue>(PropertyWrappers<TValue>.TypesInfo registry, Target target, ref VariationValues<TValue> variation, out bool typeChanged)
    {
        var state = WriteState(registry, target, ref variation, out var wrapper);
        typeChanged = state == BindingState.TypeChanged;
        return state == BindingState.Writes ? wrapper : null;
    }

    /// <summary>Whether a binding is written now and, when it is not, the first reason; the one rule of the pass, which the inspector reports too.</summary>
    /// <param name="registry">The kind's accessor registry.</param>
    /// <param name="target">The binding.</param>
    /// <param name="variation">The values of the variation being applied.</param>
    /// <param name="wrapper">The accessor found, or null when the question of the accessor was not reached or failed.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static BindingState WriteState<TValue>(PropertyWrappers<TValue>.TypesInfo registry, Target target, ref VariationValues<TValue> variation, out IWrapper<TValue>? wrapper)
    {
        wrapper = null;
        var destroyed = EngineObject.DestroyedCount;
        var inactivity = target.Inactivity;
        if (inactivity != BindingState.Writes)
            return inactivity;
        var component = target.Component!;
        wrapper = registry.Resolve(target, out var validation);
        if (wrapper is null)
            return BindingState.NoAccessor;
        target.accessorCache.ConfirmAlive(destroyed);
        if (!wrapper.Active(component))
            return BindingState.NotInUse;
        if (!variation.HasOption(target.OptionId))
            return BindingState.OptionDeleted;
        return validation is not null && !validation.IsValidType(component) ? BindingState.TypeChanged : BindingState.Writes;
    }

    private static void LogChangedType(Component component, string property) =>
        Log.Error($"[ThemeTarget] Type of property/field \"{component.GetType().FullName}.{property}\" was changed, and it cannot be controlled by Theme.");
}
