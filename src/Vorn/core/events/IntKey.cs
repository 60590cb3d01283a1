using System.Runtime.CompilerServices;

namespace Vorn;

/// <summary>
/// Reads an id that may be given as an int or as a member of any enumeration, whatever its underlying type, without boxing
/// it. Callers take their keys as any struct, so that ints and enumerations both fit; a float given here by name doesn't
/// compile, and any other struct that reaches it is refused rather than read as the bits of an id.
/// </summary>
public static class IntKey
{
    private const string NotAnId = "An id is an int or a member of an enumeration, not a fraction.";

    /// <exception cref="ArgumentException">The key is neither a whole number nor a member of an enumeration.</exception>
    /// <exception cref="OverflowException">The key is a whole number outside the range of an int.</exception>
    public static int From<T>(T key)
        where T : struct => Kind<T>.Code switch
        {
            TypeCode.Int32 => Unsafe.BitCast<T, int>(key),
            TypeCode.SByte => Unsafe.BitCast<T, sbyte>(key),
            TypeCode.Byte => Unsafe.BitCast<T, byte>(key),
            TypeCode.Int16 => Unsafe.BitCast<T, short>(key),
            TypeCode.UInt16 => Unsafe.BitCast<T, ushort>(key),
            TypeCode.UInt32 => checked((int)Unsafe.BitCast<T, uint>(key)),
            TypeCode.Int64 => checked((int)Unsafe.BitCast<T, long>(key)),
            TypeCode.UInt64 => checked((int)Unsafe.BitCast<T, ulong>(key)),
            _ => throw new ArgumentException($"An id is an int or a member of an enumeration, not a {typeof(T).Name}.", nameof(key)),
        };

    [Obsolete(NotAnId, error: true)]
    public static int From(float key) => throw new ArgumentException(NotAnId, nameof(key));

    [Obsolete(NotAnId, error: true)]
    public static int From(double key) => throw new ArgumentException(NotAnId, nameof(key));

    // An enumeration's type code is that of its underlying type. Read once, it is a constant to the compiled code.
    private static class Kind<T>
        where T : struct
    {
        public static readonly TypeCode Code = Type.GetTypeCode(typeof(T));
    }
}
