namespace Halden.Tools.Modelling.Soft;

/// <summary>A soft solid, given by the distance from any point to its surface: negative inside. Blobs melt into each other.</summary>
public sealed class Blob(Func<Vector3, float> distance, Vector3 min, Vector3 max)
{
    private const float Probe = 5e-4f;
    private const float OnSurface = 1e-4f;

    // The grid is much finer than the budget needs, so that thumbs and ears survive until the simplifier weighs them.
    private const float FewestCells = 24f;
    private const float CellsPerRootTriangle = 1.3f;

    /// <summary>The low corner of a box that holds the solid.</summary>
    public Vector3 Min => min;

    /// <summary>The high corner of a box that holds the solid.</summary>
    public Vector3 Max => max;

    public static Blob Ball(Vector3 centre, float radius) =>
        new(point => Vector3.Distance(point, centre) - radius, centre - new Vector3(radius), centre + new Vector3(radius));

    public static Blob Egg(Vector3 centre, Vector3 radii) => new(
        point =>
        {
            var scaled = (point - centre) / radii;
            float reach = scaled.Length();
            return reach < OnSurface ? -radii.X : reach * (reach - 1f) / (scaled / radii).Length();
        },
        centre - radii,
        centre + radii);

    /// <summary>A sausage that tapers from one ball to another.</summary>
    public static Blob Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius) => new(
        point =>
        {
            float length = Vector3.Distance(from, to);
            var axis = (to - from) / length;
            float along = Vector3.Dot(point - from, axis);
            float across = (point - from - (axis * along)).Length();
            float taper = Math.Clamp((toRadius - fromRadius) / length, -0.99f, 0.99f);
            float nearest = Maths.Clamp01((along + (across * taper / MathF.Sqrt(1f - (taper * taper)))) / length);
            return Vector3.Distance(point, Vector3.Lerp(from, to, nearest)) - Maths.Lerp(fromRadius, toRadius, nearest);
        },
        Vector3.Min(from - new Vector3(fromRadius), to - new Vector3(toRadius)),
        Vector3.Max(from + new Vector3(fromRadius), to + new Vector3(toRadius)));

    public float DistanceTo(Vector3 point) => distance(point);

    /// <summary>Both solids as one, with a fillet about as wide as <paramref name="softness"/> where they meet.</summary>
    public Blob Melt(Blob other, float softness) => new(
        point => SoftMin(distance(point), other.DistanceTo(point), softness),
        Vector3.Min(min, other.Min) - new Vector3(softness / 4f),
        Vector3.Max(max, other.Max) + new Vector3(softness / 4f));

    public Blob Carve(Blob hole, float softness) =>
        new(point => -SoftMin(-distance(point), hole.DistanceTo(point), softness), min, max);

    /// <summary>The twin on the other side of the plane x = 0.</summary>
    public Blob Mirrored() => new(point => distance(point.WithX(-point.X)), min.WithX(-max.X), max.WithX(-min.X));

    public Vector3 NormalAt(Vector3 point) => new Vector3(
        distance(point + (Vector3.UnitX * Probe)) - distance(point - (Vector3.UnitX * Probe)),
        distance(point + (Vector3.UnitY * Probe)) - distance(point - (Vector3.UnitY * Probe)),
        distance(point + (Vector3.UnitZ * Probe)) - distance(point - (Vector3.UnitZ * Probe))).Normalized;

    /// <summary>The point of the surface next to one that is already near it.</summary>
    public Vector3 Snap(Vector3 point)
    {
        for (int step = 0; step < 6 && distance(point) is var gap && MathF.Abs(gap) > OnSurface; step++)
        {
            point -= NormalAt(point) * gap;
        }

        return point;
    }

    /// <summary>Where the way from a point outside to <paramref name="inside"/> first touches the surface.</summary>
    public Vector3 Land(Vector3 point, Vector3 inside)
    {
        var direction = (inside - point).Normalized;
        for (int step = 0; step < 200 && distance(point) is > OnSurface and var gap; step++)
        {
            point += direction * gap;
        }

        return point;
    }

    /// <summary>One closed, smooth skin of at most that many triangles, spent where the blob curves most.</summary>
    public Solid Wrap(int triangles)
    {
        float cell = (max - min).Length() / (FewestCells + (CellsPerRootTriangle * MathF.Sqrt(triangles)));
        var surface = new Simplifier(this, new GridTracer(this, cell).Trace()).ReduceTo(triangles);
        return new Solid(
            [.. surface.Points.Select(point => new Vertex(point, NormalAt(point)))],
            [.. surface.Triangles.SelectMany(triangle => triangle.Corners)]);
    }

    /// <summary>Where the front of the blob is met by a line along z through (x, y).</summary>
    public Vector3 Front(float x, float y) => Land(new Vector3(x, y, max.Z), new Vector3(x, y, min.Z));

    /// <summary>A sticker on the front: an outline round (x, y) that follows the surface, a little above it.</summary>
    public Solid Sticker(IReadOnlyList<Vector2> outline, float x, float y, float lift, int rings = 2) =>
        Solids.Grid(outline.Count, rings, (corner, ring) =>
        {
            var offset = outline[corner % outline.Count] * ring / rings;
            var point = Front(x + offset.X, y + offset.Y);
            return new Vertex(point + (NormalAt(point) * lift), NormalAt(point));
        });

    private static float SoftMin(float a, float b, float softness)
    {
        float overlap = Maths.Ratio(MathF.Max(softness - MathF.Abs(a - b), 0f), softness);
        return MathF.Min(a, b) - (overlap * overlap * softness / 4f);
    }
}
