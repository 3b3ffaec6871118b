namespace Skinvane.Benchmarks;

/// <summary>Fills a kind's table with options that differ between a light and a dark variation, so every switch writes.</summary>
internal static class TwoLookOptions
{
    public static OptionId[] Add<TValue>(Theme.ValuesWrapper<TValue> values, int count, VariationId light, Func<int, TValue> lightValue, VariationId dark, Func<int, TValue> darkValue)
    {
        var options = new OptionId[count];
        for (var i = 0; i < count; i++)
        {
            options[i] = values.AddOption("Option " + i).Id;
            values.Set(light, options[i], lightValue(i));
            values.Set(dark, options[i], darkValue(i));
        }

        return options;
    }
}
