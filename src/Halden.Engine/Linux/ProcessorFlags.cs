using System.Runtime.InteropServices;

namespace Halden.Engine;

/// <summary>
/// The flags of an open whose values Linux gives differently by processor: one that takes only a folder, and one that
/// refuses a link. On the other processors the first is a direct or a large-file open, which the kernel takes quietly.
/// </summary>
internal readonly record struct ProcessorFlags(int OnlyFolder, int NoFollow)
{
    /// <summary>The values in the kernel's headers for the processor; null for one that this table doesn't know.</summary>
    public static ProcessorFlags? Of(Architecture processor) => processor switch
    {
        // Their own headers set these two.
        Architecture.Arm or Architecture.Armv6 or Architecture.Arm64 or Architecture.Ppc64le => new(0x4000, 0x8000),

        // They take the generic headers' values.
        Architecture.X64 or Architecture.X86 or Architecture.S390x or Architecture.RiscV64 or Architecture.LoongArch64 =>
            new(0x10000, 0x20000),
        _ => null,
    };
}
