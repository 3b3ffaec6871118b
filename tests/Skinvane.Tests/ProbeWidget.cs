using Stage;

namespace Skinvane.Tests;

/// <summary>A component whose public members are themed by reflection: a colour that counts its writes, a loosely typed field and a colour that refuses writes.</summary>
internal sealed class ProbeWidget : Behaviour
{
    public object? Anything;

    public Color Tint
    {
        get;
        set
        {
            field = value;
            TintWrites++;
        }
    } = Color.white;

    public Color Fragile
    {
        get => Color.white;
        set => throw new InvalidOperationException("The probe refuses the colour.");
    }

    public int TintWrites { get; private set; }
}
