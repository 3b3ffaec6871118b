using Skinvane.Wrappers;

namespace Skinvane;

/// <summary>The bindings of one kind of values <typeparamref name="TValue"/> that one theme target is easing.</summary>
/// <remarks>
/// Every step asks each binding the questions an instant switch asks (active, accessor, property in use, option
/// present, member type) and writes only those that pass. The arrays grow to the longest list seen and are reused,
/// so a switch and its frames allocate nothing once they have.
/// </remarks>
internal sealed class TransitionTrack<TValue> : TransitionTrack
{
    private Target[] targets = [];
    private TValue[] from = [];
    private TValue[] to = [];
    private int count;
    private Theme.ValuesWrapper<TValue> values;
    private VariationId variationId;
    private IThemeInterpolation<TValue>? interpolation;

    /// <inheritdoc/>
    public override int Count => count;

    /// <summary>Starts empty for a switch to <paramref name="variation"/> of <paramref name="kindValues"/>, eased by <paramref name="easing"/>.</summary>
    public void Begin(Theme.ValuesWrapper<TValue> kindValues, VariationId variation, IThemeInterpolation<TValue> easing)
    {
        Clear();
        values = kindValues;
        variationId = variation;
        interpolation = easing;
    }

    /// <summary>Puts a binding on the move from the value its widget shows to the new one; an equal value is left alone.</summary>
    public void Add(Target target, TValue? shown, TValue value)
    {
        if (values.Comparer.Equals(shown, value))
            return;
        if (count == targets.Length)
            Grow();
        targets[count] = target;
        from[count] = shown!;
        to[count] = value;
        count++;
    }

    /// <inheritdoc/>
    public override void Step(float progress, bool last)
    {
        var variation = new VariationValues<TValue>(values, variationId);
        var comparer = values.Comparer;
        for (var i = 0; i < count; i++)
        {
            var target = targets[i];
            if (!target.Active)
                continue;
            var component = target.Component!;
            var wrapper = PropertyWrappers<TValue>.Resolve(target, out var validation);
            if (wrapper is null || !wrapper.Active(component) || !variation.HasOption(target.OptionId))
                continue;
            if (validation is not null && !validation.IsValidType(component))
                continue;
            wrapper.Set(component, last ? variation.Get(target.OptionId) : Between(wrapper, i, progress), comparer);
        }
    }

    /// <inheritdoc/>
    public override void Clear()
    {
        Array.Clear(targets, 0, count);
        Array.Clear(from, 0, count);
        Array.Clear(to, 0, count);
        count = 0;
        values = default;
        interpolation = null;
    }

    private TValue Between(IWrapper<TValue> wrapper, int index, float progress)
    {
        var value = interpolation!.Interpolate(from[index], to[index], progress);
        return wrapper is IWrapperRounding<TValue> rounding ? rounding.Round(value) : value;
    }

    private void Grow()
    {
        var size = Math.Max(4, targets.Length * 2);
        Array.Resize(ref targets, size);
        Array.Resize(ref from, size);
        Array.Resize(ref to, size);
    }
}
