using Stage;
using Stage.UI;

namespace Skinvane.Tests;

/// <summary>A target owner that takes the colour of one image, as a control that paints its own background does.</summary>
internal sealed class OwnerProbe : Behaviour, ITargetOwner
{
    public Image? Image { get; set; }

    public int Told { get; private set; }

    public bool Fails { get; set; }

    public void SetTargetOwner()
    {
        Told++;
        if (Fails)
            throw new InvalidOperationException("The owner probe failed.");
        if (Image is not null)
            Skinvane.Utilities.SetTargetOwner(typeof(Color), Image, "color", this);
    }
}
