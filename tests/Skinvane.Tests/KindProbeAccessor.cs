using Skinvane.Wrappers;

namespace Skinvane.Tests;

/// <summary>Reads and writes one kind's property of a <see cref="KindProbe"/>.</summary>
internal sealed class KindProbeAccessor<TValue> : Wrapper<TValue, KindProbe>
{
    public KindProbeAccessor(string name) => Name = name;

    protected override TValue? Get(KindProbe widget) => widget.Read<TValue>(Name);

    protected override void Set(KindProbe widget, TValue? value) => widget.Write(Name, value);
}
