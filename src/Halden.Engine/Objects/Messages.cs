/*
 * Delivers a named message by reflection to the behaviours on a scene object, and optionally up or
 * down its hierarchy. The three send methods all end in Send, which passes each behaviour to
 * Deliver; that takes the first fitting method from Candidates. The look-up by type and name is
 * done once and kept in a shared dictionary without a lock.
 */
using System.Reflection;

namespace Halden.Engine;

/// <summary>Calls a method by name on the behaviours of active objects. No receiver is needed.</summary>
public static class Messages
{
    /// <summary>
    /// A type without a matching method is kept too, as an empty array, so it isn't searched again.
    /// </summary>
    private static readonly Dictionary<(Type, string), MethodInfo[]> Methods = [];

    /// <summary>Calls the method that takes the argument, or else the one that takes none.</summary>
    public static void Send(this SceneObject target, string message, object? argument = null)
    {
        // Count and activity are read again at each step, because a receiver may change the
        // components or switch the object off; the remaining behaviours then get nothing.
        for (int i = 0; i < target.Components.Count && target.IsActiveInHierarchy; i++)
        {
            if (target.Components[i] is Behaviour receiver)
            {
                Deliver(receiver, message, argument);
            }
        }
    }

    /// <summary>Sends to the object and then to each of its parents.</summary>
    public static void SendUp(this SceneObject target, string message, object? argument = null)
    {
        // An inactive object receives nothing, but the walk still goes on to its parents.
        for (var node = target.Transform; node != null; node = node.Parent)
        {
            node.SceneObject.Send(message, argument);
        }
    }

    /// <summary>Sends to the object and then to all its descendants.</summary>
    public static void SendDown(this SceneObject target, string message, object? argument = null)
    {
        target.Send(message, argument);
        for (int i = 0; i < target.Transform.ChildCount; i++)
        {
            target.Transform.GetChild(i).SceneObject.SendDown(message, argument);
        }
    }

    /// <summary>
    /// Ignores activity and parameter types, so true doesn't promise that a given argument will be
    /// delivered.
    /// </summary>
    internal static bool Understands(SceneObject target, string message) =>
        target.Components.Any(component => component is Behaviour && Candidates(component.GetType(), message).Length > 0);

    private static void Deliver(Behaviour receiver, string message, object? argument)
    {
        foreach (var method in Candidates(receiver.GetType(), message))
        {
            var parameters = method.GetParameters();
            // A null argument is an instance of no type, so it only ever reaches a method without
            // parameters.
            if (parameters.Length == 0 || parameters[0].ParameterType.IsInstanceOfType(argument))
            {
                try
                {
                    // Without this flag the log would show a TargetInvocationException around the
                    // receiver's own exception.
                    method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, parameters.Length == 0 ? null : [argument], null);
                }
                catch (Exception exception)
                {
                    EngineLog.Exception(exception);
                }

                // One method per behaviour is called, even if it threw.
                return;
            }
        }
    }

    private static MethodInfo[] Candidates(Type type, string message)
    {
        if (!Methods.TryGetValue((type, message), out var methods))
        {
            Methods[(type, message)] = methods = FindMethods(type, message);
        }

        return methods;
    }

    /// <summary>
    /// One-parameter methods come first, so Deliver tries them before the fallback without
    /// parameters. The sort is stable and keeps the order of WithBaseTypes among equals.
    /// </summary>
    private static MethodInfo[] FindMethods(Type type, string message) =>
    [
        .. type.WithBaseTypes()
            .SelectMany(level => level.GetMethods(Reflection.DeclaredOnInstance))
            .Where(method => method.Name == message && method.GetParameters().Length <= 1)
            .OrderByDescending(method => method.GetParameters().Length),
    ];
}
