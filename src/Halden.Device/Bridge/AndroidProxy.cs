namespace Halden.Device;

/// <summary>
/// Implements a listener interface of the Android side. The other side calls the public methods of the derived class by
/// name, on whichever thread it likes; a parameter for one of its objects is an <see cref="AndroidObject"/>.
/// </summary>
public abstract class AndroidProxy(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    /// <summary>How a stand-in calls the listener.</summary>
    public void Invoke(string method, params ReadOnlySpan<object?> arguments) =>
        Dispatcher.Call(GetType(), this, method, arguments);
}
