namespace Halden.Device;

/// <summary>The player class that hosts the game on the Android side and publishes its activity.</summary>
[StandIn(ClassName)]
public static class AndroidHost
{
    public const string ClassName = "com.halden.host.Player";

    /// <summary>What the class's static field "currentActivity" holds.</summary>
    public static AndroidObject CurrentActivity { get; } = AndroidObject.Wrap(new Activity());
}
