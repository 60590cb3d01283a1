namespace Halden.Tools.Modelling;

/// <summary>Flat shapes round the origin, as anticlockwise points, to be filled or extruded.</summary>
public static class Outlines
{
    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    public static Vector2[] Rectangle(float width, float height) =>
        Of((width / 2f, -height / 2f), (width / 2f, height / 2f), (-width / 2f, height / 2f), (-width / 2f, -height / 2f));

    public static Vector2[] Circle(float radius, int points = 16) => Radial(points, _ => radius);

    public static Vector2[] Star(float radius, float innerRadius, int tips = 5) =>
        Radial(2 * tips, i => i % 2 == 0 ? radius : innerRadius);

    /// <summary>Points spread evenly round the origin from the top, each at its own distance.</summary>
    public static Vector2[] Radial(int points, Func<int, float> radius) =>
        [.. Enumerable.Range(0, points).Select(i => Solids.Direction(90f + (360f * i / points)) * radius(i))];

    public static Vector2[] Heart(float radius) => Symmetric(
        radius, (0f, -0.95f), (0.62f, -0.36f), (0.95f, 0.14f), (0.96f, 0.52f), (0.7f, 0.82f), (0.32f, 0.82f), (0f, 0.48f));

    public static Vector2[] Drop(float radius) => Symmetric(
        radius, (0f, -0.95f), (0.38f, -0.85f), (0.65f, -0.56f), (0.7f, -0.18f), (0.5f, 0.26f), (0f, 1.05f));

    /// <summary>A right half, from bottom to top, completed by its mirror image.</summary>
    public static Vector2[] Symmetric(float scale, params (float X, float Y)[] half) =>
        [.. Of([.. half, .. half.Reverse().Where(point => point.X != 0f).Select(point => (-point.X, point.Y))])
            .Select(point => point * scale)];

    /// <summary>Replaces each corner by a curve that starts <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> outline, float reach, int steps = 2) =>
    [
        .. Corners(outline).SelectMany(corner => Solids.Curve(
            steps,
            (corner.At - (corner.In * reach)).WithZ(0f),
            corner.At.WithZ(0f),
            (corner.At + (corner.Out * reach)).WithZ(0f))).Select(point => point.XY),
    ];

    /// <summary>Moves every edge inwards.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance) =>
    [
        .. Corners(outline).Select(corner =>
        {
            const float BluntestMitre = 0.3f;
            var mitre = (corner.In + corner.Out) / MathF.Max(1f + Vector2.Dot(corner.In, corner.Out), BluntestMitre);
            return corner.At + (new Vector2(-mitre.Y, mitre.X) * distance);
        }),
    ];

    private static IEnumerable<(Vector2 At, Vector2 In, Vector2 Out)> Corners(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => (
            point,
            (point - outline[(i + outline.Count - 1) % outline.Count]).Normalized,
            (outline[(i + 1) % outline.Count] - point).Normalized));
}
