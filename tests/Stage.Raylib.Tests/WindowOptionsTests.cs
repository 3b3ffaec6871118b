/*
 * Checks how WindowOptions.TryParse turns command-line arguments into an options value or an error
 * text. One test pins the defaults, one passes a full set of options together, and a theory feeds
 * in single faults and compares the whole message. No window is opened: the tests call only the
 * parser and read its out values.
 */
namespace Stage.Raylib.Tests;

public sealed class WindowOptionsTests
{
    [Fact]
    public void Without_arguments_the_window_is_1024_by_768_and_attended()
    {
        Assert.True(WindowOptions.TryParse([], out var options, out _));

        Assert.Equal((1024, 768), (options.Width, options.Height));
        Assert.False(options.IsUnattended);
    }

    [Fact]
    public void Every_option_is_read()
    {
        string[] args = ["--width", "640", "--height", "480", "--frames", "5", "--script", "s.txt", "--screenshot", "a.png", "--measure", "300", "--watch", "--list-objects", "--scale", "1.5"];

        Assert.True(WindowOptions.TryParse(args, out var options, out _));

        // Comparing whole values means that an option stored in the wrong property, or dropped,
        // fails here even though parsing succeeded.
        Assert.Equal(
            new WindowOptions { Width = 640, Height = 480, Frames = 5, ScriptPath = "s.txt", ScreenshotPath = "a.png", MeasureFrames = 300, Watch = true, ListObjects = true, Scale = 1.5f },
            options);
        Assert.True(options.IsUnattended);
    }

    /// <summary>
    /// The limits are part of the expected text, so changing a range means changing rows here. For
    /// example, 12 is a whole number but lies below the minimum width of 64, and its message quotes
    /// the argument as it was typed.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fast" }, "Unknown option '--fast'.")]
    [InlineData(new[] { "--frames" }, "The option --frames needs a value.")]
    [InlineData(new[] { "--frames", "0" }, "The option --frames needs a whole number from 1 to 1000000, not '0'.")]
    [InlineData(new[] { "--width", "12" }, "The option --width needs a whole number from 64 to 16384, not '12'.")]
    [InlineData(new[] { "--height", "-5" }, "The option --height needs a whole number from 64 to 16384, not '-5'.")]
    [InlineData(new[] { "--measure", "lots" }, "The option --measure needs a whole number from 1 to 1000000, not 'lots'.")]
    [InlineData(new[] { "--scale", "0.25" }, "The option --scale needs a number from 0.5 to 4, not '0.25'.")]
    [InlineData(new[] { "--scale", "2x" }, "The option --scale needs a number from 0.5 to 4, not '2x'.")]
    public void A_faulty_argument_is_refused_with_a_message_naming_it(string[] args, string message)
    {
        Assert.False(WindowOptions.TryParse(args, out _, out var error));

        Assert.Equal(message, error);
    }
}
