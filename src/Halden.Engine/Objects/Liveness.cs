using System.Diagnostics.CodeAnalysis;

namespace Halden.Engine;

/// <summary>Lets a destroyed object count as a missing one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? candidate) => candidate is { IsDestroyed: false };

    public static T? IfAlive<T>(this T? candidate)
        where T : EngineObject => candidate.IsAlive() ? candidate : null;
}
