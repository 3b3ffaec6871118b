/*
 * Checks which fields of a type StoredLayout.FieldsOf picks for storage, under which names and in
 * which order. NamesOf reduces a result to its names, and the tests compare those in sequence, so
 * adding, renaming or reordering a stored field of a listed type can fail here. The nested record
 * types at the end exist to provoke a name clash.
 */
using Stage.Data;
using Stage.Tests.Data.Model;
using Stage.UI;

namespace Stage.Tests.Data;

public class StoredLayoutTests
{
    private static string[] NamesOf(Type type) => StoredLayout.FieldsOf(type).Select(f => f.name).ToArray();

    [Fact]
    public void Stored_fields_are_public_fields_marked_private_fields_and_marked_backing_fields_in_declaration_order()
    {
        Assert.Equal(
            ["number", "big", "small", "ratio", "precise", "flag", "letter", "label", "mode", "tint", "offset", "position", "turn", "area",
             "record", "records", "numbers", "other", "node", "sprite", "asset", "count", "hidden", "title"],
            NamesOf(typeof(SampleScript)));
    }

    [Fact]
    public void Base_class_fields_come_first()
    {
        var names = NamesOf(typeof(Button));
        // Only the first two names of Image are compared, so the fields after the inherited ones
        // can change without touching this test.
        Assert.Equal(["color", "raycastTarget"], NamesOf(typeof(Image)).Take(2));
        Assert.Equal(["transition", "colors", "spriteState", "targetGraphic", "interactable", "onClick"], names);
    }

    [Fact]
    public void Former_names_are_kept_with_the_field()
    {
        // The lookup goes by the current name; "Value" must appear only in the list of former
        // names. Single also fails if the field is stored twice.
        var data = StoredLayout.FieldsOf(typeof(SampleRecord)).Single(f => f.name == "data");
        Assert.Equal(["Value"], data.formerNames);
    }

    [Fact]
    public void Platform_value_types_store_their_components_under_their_own_names()
    {
        Assert.Equal(["r", "g", "b", "a"], NamesOf(typeof(Color)));
        Assert.Equal(["x", "y", "width", "height"], NamesOf(typeof(Rect)));
        Assert.Equal(["X", "Y", "Z", "W"], NamesOf(typeof(System.Numerics.Quaternion)));
        Assert.Equal(["anchorMin", "anchorMax", "offsetMin", "offsetMax", "pivot", "localRotation"], NamesOf(typeof(Transform)));
    }

    [Fact]
    public void Two_stored_fields_with_one_name_are_refused()
    {
        // Hiding a field with "new" does not remove the base field: an instance carries both, and
        // both would be stored under the key "value".
        var error = Assert.Throws<InvalidOperationException>(() => StoredLayout.FieldsOf(typeof(HidingRecord)));
        Assert.Contains("'value'", error.Message);
    }

    public class BaseRecord
    {
        public int value;
    }

    public sealed class HidingRecord : BaseRecord
    {
        public new int value;
    }
}
