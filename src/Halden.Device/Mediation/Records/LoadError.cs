/*
 * Pairs a code with a message for a failed load; as records, equal pairs compare equal.
 */
namespace Halden.Device;

/// <summary>Why a load failed.</summary>
public sealed record LoadError(int Code, string Message)
{
    public static LoadError Internal { get; } = new(0, "Internal error");

    public static LoadError Network { get; } = new(2, "Network error");

    public static LoadError NoFill { get; } = new(3, "No fill");
}
