using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Skinvane;

/// <summary>Asks the processor to start loading an object's first fields that will be read soon, so that a walk over objects spread through memory waits for several at once.</summary>
/// <remarks>Only a hint: it reads and changes nothing, cannot fault, and does nothing where the processor offers no such hint.</remarks>
internal static class MemoryHint
{
    // Two lines from the first field hold an object's first 64 bytes of fields wherever the object lies.
    private const int LineSize = 64;

    /// <summary>Hints that the first 64 bytes of <paramref name="instance"/>'s fields will be read; nothing for null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? instance)
    {
        if (!Sse.IsSupported || instance is null)
            return;
        // Any object seen as a box of one byte gives its first field. The address is taken without pinning: should the
        // collector move the object meanwhile, the hint is merely wasted.
        var fields = (byte*)Unsafe.AsPointer(ref Unsafe.As<StrongBox<byte>>(instance).Value);
        Sse.Prefetch0(fields);
        Sse.Prefetch0(fields + LineSize);
    }
}
