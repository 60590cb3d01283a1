namespace Halden.Device;

/// <summary>
/// Makes a class of this assembly answer for the Android class with that full name. Its public members are matched by
/// name, ignoring case and underscores, so <c>loadAd</c> finds <c>LoadAd</c> and <c>ACTION_SEND</c> finds <c>ActionSend</c>.
/// A property <c>Code</c> answers <c>getCode()</c> and <c>setCode(value)</c>, and a property <c>IsReady</c> answers
/// <c>isReady()</c>. What a member returns needs no attribute to be called in turn.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class StandInAttribute(string className) : Attribute
{
    public string ClassName { get; } = className;
}
