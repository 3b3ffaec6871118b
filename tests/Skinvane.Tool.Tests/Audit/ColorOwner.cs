using Stage;
using Stage.UI;

namespace Skinvane.Tool.Tests.Audit;

/// <summary>Takes a label's colour from the theme and paints it itself, as a control with its own colours does.</summary>
public sealed class ColorOwner : Behaviour, ITargetOwner
{
    public static readonly Color Painted = new(0.1f, 0.4f, 0.2f);

    public Text? Label { get; set; }

    public void SetTargetOwner()
    {
        if (Label is not null)
            Utilities.SetTargetOwner(typeof(Color), Label, "color", this);
    }

    protected override void Start()
    {
        SetTargetOwner();
        Label!.color = Painted;
    }
}
