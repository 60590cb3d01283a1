namespace Halden.Engine;

/// <summary>A ribbon along the way that its object has come, in game time. It starts afresh whenever it is switched on.</summary>
public sealed class Trail : EffectRenderer
{
    private const float PointSpacing = 0.1f;

    // The oldest first. The last is the head, which stays with the object until it is far enough from the one before.
    private readonly List<(Vector3 Position, double Time)> points = [];

    /// <summary>Seconds that a spot of the ribbon lasts.</summary>
    [Authored]
    public float Lifetime { get; set; } = 0.3f;

    [Authored]
    public float Width { get; set; } = 0.2f;

    [Authored]
    public Curve WidthOverLife { get; set; } = new((0f, 1f), (1f, 0f));

    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public ColorRamp ColorOverLife { get; set; } = ColorRamp.FadeOut;

    public override Bounds Bounds
    {
        get
        {
            var path = Bounds.Around(Transform.Position, Vector3.Zero);
            foreach (var (position, _) in points)
            {
                path = path.Including(Bounds.Around(position, new Vector3(Width * Scale)));
            }

            return path;
        }
    }

    private protected override bool IsEmpty => points.Count < 2;

    protected override void OnDisable()
    {
        base.OnDisable();
        points.Clear();
    }

    private protected override void OnEffects()
    {
        double now = Time.GameSeconds;
        if (points is not [.., var head] || head.Position != Transform.Position)
        {
            if (points is [.., var settled, var last] && Vector3.Distance(settled.Position, last.Position) < PointSpacing)
            {
                points.RemoveAt(points.Count - 1);
            }

            points.Add((Transform.Position, now));
        }

        double oldest = now - Lifetime;
        while (points.Count > 1 && points[1].Time <= oldest)
        {
            points.RemoveAt(0);
        }

        // The tail slides towards the next point instead of dropping a whole stretch at once.
        if (points is [var tail, var next, ..] && tail.Time < oldest)
        {
            float share = (float)((oldest - tail.Time) / (next.Time - tail.Time));
            points[0] = (Maths.Lerp(tail.Position, next.Position, share), oldest);
        }
    }

    private protected override void Build(Mesh target, Camera camera)
    {
        for (int i = 0; i < points.Count; i++)
        {
            var (position, time) = points[i];
            float progress = Maths.Ratio((float)(Time.GameSeconds - time), Lifetime);
            var heading = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var sight = LineOfSight(camera, position).Normalized;
            var side = Vector3.Cross(heading, sight).Normalized * (Width * Scale * WidthOverLife.Evaluate(progress) / 2f);
            var color = Color * ColorOverLife.Evaluate(progress);

            // The ribbon shows the picture's middle row from edge to edge, all along its length.
            int left = target.AddVertex(new MeshVertex(position - side, -sight, color, new Vector2(0f, 0.5f)));
            target.AddVertex(new MeshVertex(position + side, -sight, color, new Vector2(1f, 0.5f)));
            if (i > 0)
            {
                target.AddTriangle(left - 2, left, left + 1);
                target.AddTriangle(left - 2, left + 1, left - 1);
            }
        }
    }
}
