using Skinvane.Wrappers;
using Stage;

namespace Skinvane.Tests;

/// <summary>A component with two colour fields reached by reflection; a registered accessor writes the third one instead.</summary>
internal class AccessorProbe : Behaviour
{
    public Color Tint = Color.white;

    public Color Other = Color.white;

    public Color ByAccessor = Color.white;
}

/// <summary>A probe type that only the registration test registers an accessor for.</summary>
internal sealed class LateRegisteredProbe : AccessorProbe
{
}

/// <summary>A probe type that only the test of clearing the registry registers an accessor for.</summary>
internal sealed class ClearedProbe : AccessorProbe
{
}

/// <summary>Serves "Tint" of a probe by writing its <see cref="AccessorProbe.ByAccessor"/> field.</summary>
internal sealed class AccessorProbeTint<TProbe> : Wrapper<Color, TProbe>
    where TProbe : AccessorProbe
{
    public AccessorProbeTint() => Name = nameof(AccessorProbe.Tint);

    protected override Color Get(TProbe widget) => widget.ByAccessor;

    protected override void Set(TProbe widget, Color value) => widget.ByAccessor = value;
}
