namespace Halden.Engine;

/// <summary>The half of a signal that templates fill in: methods to call by name.</summary>
[Authored]
public abstract class BoundEvent
{
    [Authored]
    internal List<BoundCall> Calls { get; set; } = [];

    private protected void CallBoundMethods(object? argument)
    {
        foreach (var call in Calls)
        {
            call.Target.IfAlive()?.Send(call.Method, argument);
        }
    }

    [Authored]
    internal sealed class BoundCall
    {
        [Authored]
        public SceneObject? Target { get; set; }

        [Authored]
        public string Method { get; set; } = "";
    }
}
