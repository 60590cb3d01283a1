/*
 * Supplies the material for an effect that names none of its own, keeping one for each pair of
 * look and blend. On a pair's first request a small square texture is painted pixel by pixel:
 * brightness comes from a light on heaped balls for the puff and is full for the rest, while alpha
 * comes from a formula for the outline. Later requests get the same material back, so a change
 * made to it shows in every effect that uses it.
 */
namespace Halden.Engine;

/// <summary>Paints each <see cref="EffectLook"/> when it is first wanted, and shares its materials.</summary>
internal static class EffectMaterials
{
    private const int Side = 64;
    private const float EdgeWidth = 3f / Side;

    private static readonly Dictionary<(EffectLook, Blend), Material> Made = [];

    private static readonly Vector3 TowardsLight = new Vector3(-0.35f, 0.65f, 0.65f).Normalized;

    // The balls that a puff is heaped up from.
    private static readonly (Vector2 Center, float Radius)[] Billows =
    [
        (new(0f, -0.12f), 0.6f), (new(-0.55f, -0.2f), 0.42f), (new(0.56f, -0.16f), 0.4f),
        (new(-0.24f, 0.4f), 0.48f), (new(0.33f, 0.36f), 0.38f), (new(0.1f, -0.5f), 0.4f),
    ];

    public static Material For(EffectLook look, Blend blend)
    {
        if (!Made.TryGetValue((look, blend), out var material))
        {
            Made[(look, blend)] = material = new Material(Shader.Unlit) { Name = $"{look}", Blend = blend, Texture = Paint(look) };
        }

        return material;
    }

    private static Texture Paint(EffectLook look)
    {
        var texture = new Texture(Side, Side);
        for (int i = 0; i < Side * Side; i++)
        {
            // Samples pixel centres, with the first row at the top: pixel 0 gives about (-0.98,
            // 0.98).
            var point = (new Vector2((i % Side) + 0.5f, Side - (i / Side) - 0.5f) * (2f / Side)) - Vector2.One;
            float light = look == EffectLook.Puff ? PuffLight(point) : 1f;
            var pixel = texture.Pixels.AsSpan(i * Texture.BytesPerPixel, Texture.BytesPerPixel);
            // Fills all the channels, so it must come before blue and alpha are overwritten.
            pixel.Fill((byte)(light * byte.MaxValue));
            pixel[2] = (byte)(MathF.Sqrt(light) * byte.MaxValue); // Shade is blue, never grey.
            pixel[^1] = (byte)(Cover(look, point) * byte.MaxValue);
        }

        texture.Apply();
        return texture;
    }

    // The point lies between -1 and 1 on both axes, with y up.
    private static float Cover(EffectLook look, Vector2 point)
    {
        float radius = point.Length();
        float angle = MathF.Atan2(point.X, point.Y);
        var corner = Vector2.Abs(point);
        // Inside takes a value that is negative within the outline; halving it, as for the puff,
        // doubles the width of the soft edge.
        return look switch
        {
            EffectLook.Disc => Inside(radius - 0.95f),
            EffectLook.Puff => Inside(Billows.Min(ball => Vector2.Distance(point, ball.Center) - ball.Radius) / 2f),
            EffectLook.Ring => Inside(MathF.Abs(radius - 0.9f) - 0.06f),
            EffectLook.Star => Inside(MathF.Max(radius - 0.92f, StarEdge(radius, angle))),
            EffectLook.Sparkle => Inside((MathF.Sqrt(corner.X) + MathF.Sqrt(corner.Y) - 1.08f) / 2f),
            EffectLook.Square => Inside(Vector2.Max(corner - new Vector2(0.65f), Vector2.Zero).Length() - 0.3f),
            _ => Maths.SmoothStep(1f - radius),
        };
    }

    private static float PuffLight(Vector2 point)
    {
        // Picks the ball surface nearest the viewer; its offset from the ball's centre serves as
        // the normal.
        var front = Billows
            .Select(ball => (point - ball.Center).WithZ(MathF.Sqrt(MathF.Max(
                (ball.Radius * ball.Radius) - Vector2.DistanceSquared(point, ball.Center), 0f))))
            .MaxBy(surface => surface.Z);
        return Maths.Lerp(0.8f, 1f, 0.35f + Vector3.Dot(front.Normalized, TowardsLight));
    }

    // Folds the plane into half of one point, where the outline is a single straight line.
    private static float StarEdge(float radius, float angle)
    {
        const float Sector = MathF.Tau / 5f;
        // The angle from the nearest tip, 0 to 36 degrees: 80 becomes 8.
        float fromTip = MathF.Abs(Maths.Repeat(angle + (Sector / 2f), Sector) - (Sector / 2f));
        // Alone this line would reach a radius of about 1.04 at the tip, so the caller's limit of
        // 0.92 blunts it.
        return (radius * MathF.Cos(fromTip - 1.1f)) - 0.47f;
    }

    /// <summary>
    /// Fades within the outline, over 3/64 or one and a half pixels.
    /// </summary>
    private static float Inside(float distanceOutside) => Maths.SmoothStep(-distanceOutside / EdgeWidth);
}
