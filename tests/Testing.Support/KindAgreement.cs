/*
 * Checks by reflection that a theme, its target and the kind descriptors describe the same kinds,
 * and that theme-wide operations touch each kind's table. AssertAgree compares names, instances
 * and markers, then adds options to see which table receives them. AssertOperationsReachEveryKind
 * follows one option per kind through copy, delete and cache clearing. Both change the theme they
 * are given, so pass one that nothing else relies on. StoredFields supplies the fields in a stable
 * order for both.
 */
using System.Collections;
using System.Reflection;
using Skinvane;
using Xunit;

namespace Testing.Support;

/// <summary>Checks that a theme type, a target type and their kinds' descriptors agree, and that every per-kind operation reaches every kind.</summary>
/// <remarks>Public members only, so that the samples' tests run it over the extended theme too.</remarks>
public static class KindAgreement
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The stored tables, the stored binding lists, the facades' markers and both kind lists name the same kinds in the same order.</summary>
    public static void AssertAgree(Theme theme, ThemeTargetBase target)
    {
        var kinds = theme.Kinds;
        Assert.Equal(kinds, target.Kinds);

        var lists = StoredFields(target.GetType()).Where(field => field.IsDefined(typeof(ThemePropertyAttribute))).ToArray();
        Assert.Equal(kinds.Select(kind => kind.Name), lists.Select(field => field.GetCustomAttribute<ThemePropertyAttribute>()!.ThemeProperty));
        // Zip stops at the shorter side, but the name check above has already proved the lengths
        // equal.
        Assert.All(kinds.Zip(lists), pair => Assert.Same(pair.Second.GetValue(target), pair.First.BindingsOf(target)));

        var facades = theme.GetType().GetProperties().Where(property => property.IsDefined(typeof(PropertyGroupAttribute)))
            .OrderBy(property => kinds.Select(kind => kind.Name).ToList().IndexOf(property.Name)).ToArray();
        Assert.Equal(kinds.Select(kind => kind.Name), facades.Select(property => property.Name));
        Assert.Equal(
            kinds.Select(kind => (kind.UndoName, (Type?)kind.ValueType)),
            facades.Select(property => property.GetCustomAttribute<PropertyGroupAttribute>()!).Select(marker => (marker.UndoName, marker.ValueType)));

        var tables = StoredFields(theme.GetType()).Where(field => field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(ValuesTable<>)).ToArray();
        Assert.Equal(kinds.Count, tables.Length);
        for (var i = 0; i < kinds.Count; i++)
        {
            // An option added through facade i must show up in table i and no other: with three
            // kinds and i = 1, the expected row is false, true, false.
            var option = kinds[i].FacadeOf(theme)!.AddOption("Agreement " + i);
            Assert.Equal(
                tables.Select((field, index) => index == i),
                tables.Select(field => ((IEnumerable)field.FieldType.GetProperty("Options")!.GetValue(field.GetValue(theme))!).Cast<Option>().Contains(option)));
        }
    }

    /// <summary>Copying, deleting a variation and clearing the caches reach the table of every kind; the theme needs one variation.</summary>
    public static void AssertOperationsReachEveryKind(Theme theme)
    {
        var source = theme.Variations[0];
        foreach (var kind in theme.Kinds)
        {
            var facade = kind.FacadeOf(theme)!;
            var option = facade.AddOption(kind.Name).Id;
            var copy = theme.AddVariation("Copy");
            Assert.False(facade.HasValue(copy.Id, option), kind.Name);

            theme.Copy(source, copy);
            Assert.True(facade.HasValue(copy.Id, option), kind.Name);

            Assert.True(theme.DeleteVariation(copy));
            // A fresh variation must start empty; cells left by the deletion could otherwise
            // reappear in it. It is removed again so that the next kind starts with the same
            // variations.
            Assert.False(facade.HasValue(theme.AddVariation("Again").Id, option), kind.Name);
            theme.DeleteVariation(theme.Variations[^1]);

            // The cells are emptied behind the theme's back, so HasValue can still say true only
            // from a cache, and must turn false once ClearCache has reached this kind.
            CellsOf(theme, kind).Clear();
            Assert.True(facade.HasValue(source.Id, option), kind.Name);
            theme.ClearCache();
            Assert.False(facade.HasValue(source.Id, option), kind.Name);
        }
    }

    private static IList CellsOf(Theme theme, ThemeKind kind)
    {
        // Relies on two names: the theme's field is the kind's name plus "Table", and the table
        // keeps its cells in a non-public field called values. Renaming either breaks this lookup.
        var field = StoredFields(theme.GetType()).Single(field => field.Name == kind.Name + "Table");
        var table = field.GetValue(theme)!;
        return (IList)table.GetType().GetField("values", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(table)!;
    }

    private static IEnumerable<FieldInfo> StoredFields(Type type)
    {
        // GetFields on a derived type leaves out the private fields of its bases, so each type is
        // asked for its own, base first. Within a type the metadata token gives a fixed order.
        var chain = new List<Type>();
        for (var current = type; current is not null; current = current.BaseType)
            chain.Insert(0, current);
        return chain.SelectMany(declaring => declaring.GetFields(Instance).OrderBy(field => field.MetadataToken))
            .Where(field => field.IsPublic ? !field.IsDefined(typeof(NonSerializedAttribute)) : field.IsDefined(typeof(Stage.SerializeFieldAttribute)));
    }
}
