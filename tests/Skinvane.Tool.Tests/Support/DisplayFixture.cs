using Xunit.Abstractions;

namespace Skinvane.Tool.Tests.Support;

/// <summary>One display for a test class's drawing runs: the one present, or a virtual one started for the class.</summary>
public sealed class DisplayFixture(IMessageSink diagnostics) : IDisposable
{
    public VirtualDisplay Display { get; } = new(diagnostics);

    public void Dispose() => Display.Dispose();
}
