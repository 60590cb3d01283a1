namespace Halden.Device;

/// <summary>Stands in for the class that makes and reads arrays of objects.</summary>
[StandIn("java.lang.reflect.Array")]
public static class JavaArrays
{
    public static object?[] NewInstance(AndroidClass elementClass, int length) => new object?[length];

    public static int GetLength(Array array) => array.Length;

    public static object? Get(Array array, int index) => array.GetValue(index);

    public static void Set(Array array, int index, object? value) => array.SetValue(value, index);
}
