using System.Runtime.CompilerServices;
using Skinvane.Inspection;
using Skinvane.Wrappers;

namespace Skinvane;

/// <summary>The bindings of one kind of values <typeparamref name="TValue"/> that one theme target is easing.</summary>
/// <remarks>
/// Every step asks each binding the questions an instant switch asks (active, accessor, property in use, option
/// present, member type) and writes only those that pass. A step between the ends goes through the bindings a few
/// dozen at a time: it blends them in one short loop, then writes them in another, so that each loop stays small and
/// the blends stay in the nearest cache. The arrays grow to the longest list seen and are reused, so a switch and its
/// frames allocate nothing once they have. Subclasses keep the two ends of each binding.
/// </remarks>
internal abstract class TransitionTrack<TValue> : TransitionTrack
{
    private const int BlendedAtOnce = 64;

    private Target[] targets = [];
    private TValue[] ends = [];
    private TValue[] steps = [];
    private int count;
    private Theme.ValuesWrapper<TValue> values;
    private VariationId variationId;

    /// <summary>Creates an empty track for the kind's <paramref name="source"/>.</summary>
    protected TransitionTrack(IThemeInterpolation<TValue> source)
    {
        Source = source;
    }

    /// <inheritdoc/>
    public override int Count => count;

    /// <summary>The kind's interpolation this track was made for.</summary>
    public IThemeInterpolation<TValue> Source { get; }

    /// <summary>Starts empty for a switch to <paramref name="variation"/> of <paramref name="kindValues"/>.</summary>
    public void Begin(Theme.ValuesWrapper<TValue> kindValues, VariationId variation)
    {
        Clear();
        values = kindValues;
        variationId = variation;
    }

    /// <summary>Puts a binding on the move from the value its widget shows to the new one; an equal value is left alone.</summary>
    public void Add(Target target, TValue? shown, TValue value)
    {
        if (values.Comparer.Equals(shown, value))
            return;
        if (count == targets.Length)
        {
            var size = Math.Max(4, targets.Length * 2);
            Array.Resize(ref targets, size);
            Array.Resize(ref ends, size);
            Array.Resize(ref steps, Math.Min(size, BlendedAtOnce));
            GrowEnds(size);
        }

        targets[count] = target;
        ends[count] = value;
        StoreEnds(count, shown!, value);
        count++;
    }

    /// <inheritdoc/>
    public override void Step(float progress, bool last)
    {
        var variation = new VariationValues<TValue>(values, variationId);
        var registry = PropertyWrappers<TValue>.Registry;
        if (last)
        {
            StepLast(registry, ref variation);
            return;
        }

        var comparer = values.Comparer;
        for (var first = 0; first < count; first += BlendedAtOnce)
        {
            var blended = steps.AsSpan(0, Math.Min(BlendedAtOnce, count - first));
            Blend(first, progress, blended);
            var moving = targets.AsSpan(first, blended.Length);
            for (var i = 0; i < blended.Length; i++)
            {
                var target = moving[i];
                if (ThemeTargetBase.TryGetPassWriter(registry, target, out var writer))
                    writer.WriteStep(target.Component!, ref variation, target.OptionId, in blended[i], comparer);
                else
                    StepAsked(registry, target, ref variation, blended[i]);
            }
        }
    }

    /// <inheritdoc/>
    public override void FinishDeleted()
    {
        var variation = new VariationValues<TValue>(values, variationId);
        for (var i = 0; i < count; i++)
            WriteEndOfDeleted(i, ref variation);
    }

    /// <inheritdoc/>
    public override void Clear()
    {
        Array.Clear(targets, 0, count);
        Array.Clear(ends, 0, count);
        Array.Clear(steps);
        ClearEnds(count);
        count = 0;
        values = default;
    }

    /// <summary>Keeps the ends of the binding at <paramref name="index"/>.</summary>
    protected abstract void StoreEnds(int index, TValue from, TValue to);

    /// <summary>Puts the values at <paramref name="progress"/>, strictly before the end, of the bindings from <paramref name="first"/> on into <paramref name="into"/>, one per place.</summary>
    protected abstract void Blend(int first, float progress, Span<TValue> into);

    /// <summary>Makes room for <paramref name="size"/> bindings, keeping the ends stored.</summary>
    protected abstract void GrowEnds(int size);

    /// <summary>Forgets the first <paramref name="stored"/> ends, so that no reference outlives the switch.</summary>
    protected abstract void ClearEnds(int stored);

    // The last step writes the theme's own value exactly, as an instant switch would, through the same one-call write.
    private void StepLast(PropertyWrappers<TValue>.TypesInfo registry, ref VariationValues<TValue> variation)
    {
        var exact = ExactComparer<TValue>.Instance;
        for (var i = 0; i < count; i++)
        {
            var target = targets[i];
            if (ThemeTargetBase.TryGetPassWriter(registry, target, out var writer))
            {
                if (writer.Write(target.Component!, ref variation, target.OptionId, exact) != BindingState.Writes)
                    WriteEndOfDeleted(i, ref variation);
                continue;
            }

            var wrapper = ThemeTargetBase.WritableAccessor(registry, target, ref variation, out _);
            if (wrapper is not null)
                wrapper.Set(target.Component!, variation.Get(target.OptionId), exact);
            else
                WriteEndOfDeleted(i, ref variation);
        }
    }

    // A binding the one-call write cannot serve asks every question itself; kept out of line so that the step's loop stays small.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void StepAsked(PropertyWrappers<TValue>.TypesInfo registry, Target target, ref VariationValues<TValue> variation, TValue step)
    {
        var wrapper = ThemeTargetBase.WritableAccessor(registry, target, ref variation, out _);
        if (wrapper is not null)
            wrapper.Set(target.Component!, Rounded(wrapper, step), values.Comparer);
    }

    // The theme can no longer give the value of a deleted option, so the binding takes the end it was heading for.
    private void WriteEndOfDeleted(int index, ref VariationValues<TValue> variation)
    {
        var target = targets[index];
        if (!target.Active || variation.HasOption(target.OptionId))
            return;
        var component = target.Component!;
        var wrapper = PropertyWrappers<TValue>.Registry.Resolve(target, out var validation);
        if (wrapper is null || !wrapper.Active(component) || (validation is not null && !validation.IsValidType(component)))
            return;
        wrapper.Set(component, ends[index], ExactComparer<TValue>.Instance);
    }

    private static TValue Rounded(IWrapper<TValue> wrapper, TValue value) =>
        wrapper is IWrapperRounding<TValue> rounding ? rounding.Round(value) : value;
}
