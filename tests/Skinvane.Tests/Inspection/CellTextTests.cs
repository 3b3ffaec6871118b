/*
 * Pins how CellText.Format writes theme values as text and how CellText.TryParse reads them back.
 * TryParse reports text it cannot use through its result and a message, not through an exception.
 */
using Skinvane.Inspection;
using Stage;

namespace Skinvane.Tests.Inspection;

public sealed class CellTextTests
{
    /// <summary>
    /// A channel of 0.5 is 127.5 of 255 and is written as 80, which is 128, so halves round up
    /// here. Alpha is written even when it is full.
    /// </summary>
    public static TheoryData<string, object?, string> Formats => new()
    {
        { nameof(Theme.Colors), new Color(1f, 0f, 0.5f, 1f), "#FF0080FF" },
        { nameof(Theme.Colors), Color.clear, "#00000000" },
        { nameof(Theme.FontSizes), new FontSizeValue(14), "14" },
        { nameof(Theme.ColorMultipliers), new ColorMultiplierValue(1.25f), "1.25" },
        { nameof(Theme.Sprites), null, "none" },
    };

    /// <summary>
    /// The kind is looked up by its name, so a row that names no built-in kind makes Single throw.
    /// </summary>
    [Theory]
    [MemberData(nameof(Formats))]
    public void Values_are_written_as_the_dump_writes_them(string kind, object? value, string text) =>
        Assert.Equal(text, CellText.Format(Theme.BuiltInKinds.Single(k => k.Name == kind), value, null));

    /// <summary>
    /// Six digits mean full alpha, and the hex letters may be in either case.
    /// </summary>
    [Theory]
    [InlineData("#B0306AFF", 0xB0, 0x30, 0x6A, 0xFF)]
    [InlineData("#b0306a", 0xB0, 0x30, 0x6A, 0xFF)]
    [InlineData("#00000080", 0, 0, 0, 0x80)]
    public void Colours_are_read_from_six_or_eight_hex_digits(string text, int r, int g, int b, int a)
    {
        Assert.True(CellText.TryParse(typeof(Color), text, null, out var value, out _));
        Assert.Equal(Color.FromBytes((byte)r, (byte)g, (byte)b, (byte)a), (Color)value!);
    }

    /// <summary>
    /// The rows cover a missing #, five digits, letters outside hex, a word, a negative size, NaN,
    /// a sprite path with null as the third argument, and the plain string type.
    /// </summary>
    [Theory]
    [InlineData(typeof(Color), "B0306A")]
    [InlineData(typeof(Color), "#B0306")]
    [InlineData(typeof(Color), "#GG306AFF")]
    [InlineData(typeof(FontSizeValue), "big")]
    [InlineData(typeof(FontSizeValue), "-3")]
    [InlineData(typeof(FontSizeValue), "NaN")]
    [InlineData(typeof(Sprite), "Sprites/arrow.json")]
    [InlineData(typeof(string), "text")]
    public void Text_that_does_not_fit_the_kind_is_refused_with_a_message(Type valueType, string text)
    {
        Assert.False(CellText.TryParse(valueType, text, null, out var value, out var error));
        Assert.Null(value);
        Assert.NotEmpty(error);
    }

    /// <summary>
    /// The word none succeeds with a null value. A refusal leaves null as well, so only the
    /// returned bool tells the two apart.
    /// </summary>
    [Fact]
    public void None_reads_as_no_asset_and_numbers_read_as_the_kinds_value()
    {
        Assert.True(CellText.TryParse(typeof(Sprite), "none", null, out var sprite, out _));
        Assert.True(CellText.TryParse(typeof(FontSizeValue), "18.5", null, out var size, out _));

        Assert.Null(sprite);
        Assert.Equal(new FontSizeValue(18.5f), size);
    }
}
