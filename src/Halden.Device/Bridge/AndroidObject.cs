namespace Halden.Device;

/// <summary>
/// An object on the Android side, whose methods are called by name. Ask for a result as an <see cref="AndroidObject"/> to
/// go on calling it, and as a nullable type where the other side may answer with nothing.
/// </summary>
public sealed class AndroidObject
{
    /// <summary>Constructs an object of the class with that full name.</summary>
    public AndroidObject(string className, params ReadOnlySpan<object?> arguments) =>
        Target = Dispatcher.Construct(StandInRegistry.Require(className), arguments);

    private AndroidObject(object target) => Target = target;

    /// <summary>The stand-in behind the handle.</summary>
    public object Target { get; }

    public void Call(string method, params ReadOnlySpan<object?> arguments) =>
        Dispatcher.Call(Target.GetType(), Target, method, arguments);

    public T Call<T>(string method, params ReadOnlySpan<object?> arguments) =>
        Dispatcher.ToCaller<T>(Dispatcher.Call(Target.GetType(), Target, method, arguments));

    internal static AndroidObject Wrap(object target) => new(target);
}
