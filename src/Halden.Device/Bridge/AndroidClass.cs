namespace Halden.Device;

/// <summary>A class on the Android side, whose static methods and fields are reached by name.</summary>
public sealed class AndroidClass
{
    private readonly Type standIn;

    /// <exception cref="AndroidException">The device has no class with that full name.</exception>
    public AndroidClass(string name) => (Name, standIn) = (name, StandInRegistry.Require(name));

    public string Name { get; }

    /// <summary>The class with that full name, or null when the device has none.</summary>
    public static AndroidClass? Find(string name) => StandInRegistry.Find(name) == null ? null : new AndroidClass(name);

    public void CallStatic(string method, params ReadOnlySpan<object?> arguments) =>
        Dispatcher.Call(standIn, null, method, arguments);

    public T CallStatic<T>(string method, params ReadOnlySpan<object?> arguments) =>
        Dispatcher.ToCaller<T>(Dispatcher.Call(standIn, null, method, arguments));

    public T GetStatic<T>(string field) => Dispatcher.ToCaller<T>(Dispatcher.ReadStatic(standIn, field));
}
