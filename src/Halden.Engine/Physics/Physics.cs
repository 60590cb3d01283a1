namespace Halden.Engine;

/// <summary>The colliders that are switched on, and the rays that can be cast at them.</summary>
public static class Physics
{
    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    /// <summary>In the order they were switched on.</summary>
    internal static List<Collider> Colliders { get; } = [];

    /// <inheritdoc cref="Dynamics.WarmUp"/>
    public static void WarmUp() => Dynamics.WarmUp();

    /// <summary>The nearest collider on a ray, as things stand now. One that the ray starts inside is passed over.</summary>
    /// <param name="layers">All, unless given.</param>
    public static RayHit? Raycast(
        Ray ray, float maxDistance = float.PositiveInfinity, LayerMask? layers = null, bool includeTriggers = true)
    {
        RayHit? nearest = null;
        var tip = Volume.PointAt(ray.Origin);
        foreach (var collider in Colliders)
        {
            if ((collider.IsTrigger && !includeTriggers) || layers?.Contains(collider.SceneObject.Layer) == false)
            {
                continue;
            }

            var bounds = collider.Bounds;
            float beyondIt = Vector3.Distance(ray.Origin, bounds.Center) + bounds.Size.Length();
            float length = MathF.Min(nearest?.Distance ?? maxDistance, beyondIt);
            if (tip.Sweep(collider.Volume, ray.Direction * length, out var normal) * length is > 0f and float distance)
            {
                nearest = new RayHit(collider, ray.PointAt(distance), normal, distance);
            }
        }

        return nearest;
    }
}
