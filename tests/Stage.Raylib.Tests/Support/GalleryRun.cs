using Gallery;
using Xunit.Abstractions;

namespace Stage.Raylib.Tests.Support;

/// <summary>One scripted run of the gallery that saves a screenshot after each step of interest, shared by the window tests.</summary>
public sealed class GalleryRun(IMessageSink diagnostics) : ScriptedRun(diagnostics, GalleryScene.Build, ScriptLines)
{
    private static readonly string[] ScriptLines =
    [
        "wait 3",
        "screenshot {0}/idle.png",
        "click ClickButton",
        "click DisabledButton",
        "click CheckToggle",
        "wait 2",
        "screenshot {0}/clicked.png",
        "press TintButton",
        "wait 12",
        "screenshot {0}/pressed.png",
        "release",
        "type NameField Hi",
        "screenshot {0}/typed.png",
        "key SelectAll",
        "screenshot {0}/selected.png",
        "type NameField " + LongText,
        "screenshot {0}/long.png",
    ];

    /// <summary>Text typed into the name field, far wider than the field.</summary>
    public const string LongText = "This line is far too long to fit inside the name field of the gallery";
}
