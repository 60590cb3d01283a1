using System.Runtime.CompilerServices;

namespace Vorn;

/// <summary>Reads an id that may be given as an int or as a member of any int-based enumeration, without boxing it.</summary>
public static class IntKey
{
    public static int From<T>(T key)
        where T : struct => Unsafe.BitCast<T, int>(key);
}
