/*
 * Exercises the bridge through AndroidClass, AndroidObject and AndroidProxy: calls out by member
 * name, errors for names that don't resolve, and a call back into a C# listener.
 */
namespace Halden.Device.Tests.Bridge;

public class BridgeTests
{
    [Fact]
    public void Objects_cross_the_bridge_as_handles_and_values_as_they_are()
    {
        var arrays = new AndroidClass("java.lang.reflect.Array");
        var array = arrays.CallStatic<AndroidObject>("newInstance", new AndroidClass("java.lang.Integer"), 2);

        // Only index 1 is filled, so the reads below meet both an empty element, which comes back
        // as null, and an object, whose number takes a further call.
        arrays.CallStatic("set", array, 1, new AndroidObject("java.lang.Integer", 7));

        Assert.Equal(2, arrays.CallStatic<int>("getLength", array));
        Assert.Null(arrays.CallStatic<AndroidObject?>("get", array, 0));
        Assert.Equal(7, arrays.CallStatic<AndroidObject>("get", array, 1).Call<int>("getValue"));
    }

    [Fact]
    public void The_host_publishes_its_activity_in_a_static_field()
    {
        var host = new AndroidClass(AndroidHost.ClassName);
        var activity = host.GetStatic<AndroidObject>("currentActivity");

        // The targets are compared, not the handles, so this holds even if each side has its own
        // wrapper.
        Assert.Same(AndroidHost.CurrentActivity.Target, activity.Target);
        Assert.Null(activity.Call<AndroidObject?>("getSystemService", "teleporter"));
        Assert.Equal(AndroidHost.ClassName, host.GetStatic<string>("CLASS_NAME"));
    }

    [Fact]
    public void What_the_other_side_lacks_is_an_error_that_names_it()
    {
        var seven = new AndroidObject("java.lang.Integer", 7);

        Assert.Null(AndroidClass.Find("no.such.Class"));
        Assert.Contains("no.such.Class", Assert.Throws<AndroidException>(() => new AndroidObject("no.such.Class")).Message);
        // The text "7" isn't turned into the int that the constructor took above, and the message
        // gives the argument's type.
        Assert.Contains("new(String)", Assert.Throws<AndroidException>(() => new AndroidObject("java.lang.Integer", "7")).Message);
        Assert.Contains("negate()", Assert.Throws<AndroidException>(() => seven.Call("negate")).Message);
        Assert.Contains("not String", Assert.Throws<AndroidException>(() => seven.Call<string>("getValue")).Message);
    }

    [Fact]
    public void A_listener_is_called_by_name_with_handles_for_objects()
    {
        var listener = new Listener();

        // The name's case differs from OnResult's, and the JavaInteger has to arrive there as an
        // AndroidObject that answers getValue.
        listener.Invoke("onResult", "sum", new JavaInteger(3));

        Assert.Equal("sum 3", listener.Heard);
    }

    private sealed class Listener() : AndroidProxy("test.Listener")
    {
        public string Heard { get; private set; } = "";

        public void OnResult(string name, AndroidObject number) => Heard = $"{name} {number.Call<int>("getValue")}";
    }
}
