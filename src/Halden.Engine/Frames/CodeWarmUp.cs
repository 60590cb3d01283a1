using System.Reflection;
using System.Runtime.CompilerServices;

namespace Halden.Engine;

/// <summary>
/// Compiles ahead, on a worker, the code of the game and of the engine, so that a hook that runs for the first time long
/// after the start, such as a level's first result or a wall's collapse, doesn't compile dozens of methods in its frame.
/// </summary>
/// <remarks>
/// Only code that is the same for every caller can be made ahead: a generic method or type needs its arguments, so those are
/// left to their first call.
/// </remarks>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts compiling the methods of these assemblies, of the engine and of its physics, in that order.</summary>
    /// <returns>The worker, with the number of methods it compiled.</returns>
    public static Task<int> Start(IEnumerable<Assembly> assemblies)
    {
        Assembly[] all = [.. assemblies.Append(typeof(CodeWarmUp).Assembly).Append(typeof(Jitter2.World).Assembly).Distinct()];
        return Task.Run(() => all.Sum(Compile));
    }

    /// <returns>How many methods were compiled.</returns>
    public static int Compile(Assembly assembly) => TypesOf(assembly).Sum(Compile);

    private static int Compile(Type type)
    {
        if (type.ContainsGenericParameters)
        {
            return 0;
        }

        int compiled = 0;
        IEnumerable<MethodBase> methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared & ~BindingFlags.Static)];
        foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                compiled++;
            }
            catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or InvalidProgramException
                or NotSupportedException or TypeLoadException or MissingMethodException)
            {
                // Methods that the runtime makes itself, such as a delegate's, have no code of their own to compile.
            }
        }

        return compiled;
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
