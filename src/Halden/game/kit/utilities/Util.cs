using System.Collections;

namespace Ostrova.Game;

/// <summary>The kit's odds and ends, by topic in this folder's files.</summary>
public static partial class Util
{
    /// <summary>A hash of the lower-cased name that is the same in every run (FNV-1a).</summary>
    public static int StringToHash(string name) =>
        (int)name.ToLowerInvariant().Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);

    /// <summary>The box around all renderers of an object and its children. Without any, its minimum lies above its maximum.</summary>
    public static Bounds GetBounds(SceneObject? go) => go.IsAlive()
        ? go.FindAllInChildren<Renderer>(includeInactive: true).Aggregate(
            new Bounds(Vector3.PositiveInfinity, Vector3.NegativeInfinity), (bounds, renderer) => bounds.Including(renderer.Bounds))
        : default;

    /// <summary>Does nothing: a static class has no object to run <see cref="WaitToCall"/> on.</summary>
    public static void DelayCall(float t, Action? _call)
    {
    }

    public static IEnumerator WaitToCall(float t, Action? _call)
    {
        yield return Wait.Seconds(t);
        _call?.Invoke();
    }
}
