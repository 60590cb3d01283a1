namespace Halden.Tools.Modelling;

public static partial class Solids
{
    /// <summary>
    /// Spins a profile of (radius, height) points about the y axis. The profile runs up the outside; it is closed where it
    /// starts or ends at radius 0.
    /// </summary>
    public static Solid Lathe(IReadOnlyList<(float Radius, float Y)> profile, int sides = 16, float crease = Solid.DefaultCrease) =>
        Grid(sides, profile.Count - 1, (side, row) =>
        {
            var round = Direction(360f * (side % sides) / sides) * profile[row].Radius;
            return new Vertex(new Vector3(round.X, profile[row].Y, round.Y));
        }).Smooth(crease);

    public static Solid Sphere(float radius, int sides = 12, int rings = 8) =>
        Lathe([.. Arc(0f, 0f, radius, -90f, 90f, rings)], sides, crease: 180f);

    /// <summary>The upper half of a sphere, open underneath.</summary>
    public static Solid Dome(float radius, int sides = 12, int rings = 4) =>
        Lathe([.. Arc(0f, 0f, radius, 0f, 90f, rings)], sides, crease: 180f);

    /// <summary>An upright capsule whose <paramref name="height"/> includes both ends.</summary>
    public static Solid Capsule(float radius, float height, int sides = 12, int rings = 4)
    {
        float half = (height / 2f) - radius;
        return Lathe([.. Arc(0f, -half, radius, -90f, 0f, rings), .. Arc(0f, half, radius, 0f, 90f, rings)], sides, crease: 180f);
    }

    /// <summary>An upright cylinder whose rims are rounded by <paramref name="bevel"/>.</summary>
    public static Solid Cylinder(float radius, float height, float bevel = 0f, int sides = 16, int steps = 2)
    {
        var (inner, half) = (radius - bevel, (height / 2f) - bevel);
        var wall = Arc(inner, -half, bevel, -90f, 0f, steps).Concat(Arc(inner, half, bevel, 0f, 90f, steps));
        return Lathe([(0f, -height / 2f), .. wall, (0f, height / 2f)], sides);
    }

    /// <summary>A cone with a blunted tip, standing on the origin.</summary>
    public static Solid Cone(float radius, float height, int sides = 10) =>
        Lathe([(0f, 0f), (radius, 0f), (radius * 0.14f, height * 0.94f), (0f, height)], sides);

    /// <summary>A ring lying level.</summary>
    public static Solid Torus(float radius, float thickness, int sides = 20, int rings = 8) =>
        Lathe([.. Arc(radius, 0f, thickness, -180f, 180f, rings)], sides, crease: 180f);

    public static Solid Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>A closed tube with domed ends. The radius is asked for by the share of the path, from 0 to 1.</summary>
    public static Solid Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 8)
    {
        const float DomeHeight = 0.55f;
        int last = path.Count - 1;
        List<(Vector3 Centre, Vector3 Along, Vector3 Across, float Radius)> rings = [];
        var across = Quaternion.Looking(path[1] - path[0]).Rotate(Vector3.Right);
        for (int i = 0; i <= last; i++)
        {
            var along = (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).Normalized;
            across = (across - (along * Vector3.Dot(across, along))).Normalized;
            rings.Add((path[i], along, across, radius((float)i / last)));
        }

        var (start, end) = (rings[0], rings[^1]);
        rings.Insert(0, start with { Centre = start.Centre - (start.Along * start.Radius * DomeHeight), Radius = 0f });
        rings.Add(end with { Centre = end.Centre + (end.Along * end.Radius * DomeHeight), Radius = 0f });
        return Grid(sides, rings.Count - 1, (side, row) =>
        {
            var ring = rings[row];
            var round = Direction(360f * (side % sides) / sides) * ring.Radius;
            return new Vertex(ring.Centre + (ring.Across * round.X) + (Vector3.Cross(ring.Across, ring.Along) * round.Y));
        }).Smooth(180f);
    }

    /// <summary>Points of a Bézier curve with any number of control points, as a path for a tube.</summary>
    public static Vector3[] Curve(int steps, params Vector3[] controls)
    {
        return [.. Enumerable.Range(0, steps + 1).Select(i => At(controls, (float)i / steps))];

        static Vector3 At(Vector3[] points, float t) =>
            points.Length == 1 ? points[0] : At([.. points.Zip(points.Skip(1), (a, b) => Vector3.Lerp(a, b, t))], t);
    }

    /// <summary>Profile points on a circle about (x, y), between two angles in degrees.</summary>
    public static IEnumerable<(float Radius, float Y)> Arc(float x, float y, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => Direction(float.Lerp(from, to, (float)i / steps)) * radius)
            .Select(offset => (x + offset.X, y + offset.Y));
}
