namespace Halden.Engine;

/// <summary>Paints each <see cref="EffectLook"/> when it is first wanted, and shares its materials.</summary>
internal static class EffectMaterials
{
    private const int Side = 64;
    private const float EdgeWidth = 3f / Side;

    private static readonly Dictionary<(EffectLook, Blend), Material> Made = [];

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
            var point = (new Vector2((i % Side) + 0.5f, Side - (i / Side) - 0.5f) * (2f / Side)) - Vector2.One;
            float light = look == EffectLook.Puff ? Maths.Lerp(0.86f, 1f, point.Y + 0.8f) : 1f;
            var pixel = texture.Pixels.AsSpan(i * Texture.BytesPerPixel, Texture.BytesPerPixel);
            pixel.Fill((byte)(light * byte.MaxValue));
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
        return look switch
        {
            EffectLook.Disc => Inside(radius - 0.95f),
            EffectLook.Puff => Inside((radius - 0.76f - (0.19f * MathF.Abs(MathF.Cos(angle * 3f)))) / 2f),
            EffectLook.Ring => Inside(MathF.Abs(radius - 0.85f) - 0.1f),
            EffectLook.Star => Inside(MathF.Max(radius - 0.92f, StarEdge(radius, angle))),
            EffectLook.Sparkle => Inside((MathF.Sqrt(corner.X) + MathF.Sqrt(corner.Y) - 1.08f) / 2f),
            EffectLook.Square => Inside(Vector2.Max(corner - new Vector2(0.65f), Vector2.Zero).Length() - 0.3f),
            _ => Maths.SmoothStep(1f - radius),
        };
    }

    // Folds the plane into half of one point, where the outline is a single straight line.
    private static float StarEdge(float radius, float angle)
    {
        const float Sector = MathF.Tau / 5f;
        float fromTip = MathF.Abs(Maths.Repeat(angle + (Sector / 2f), Sector) - (Sector / 2f));
        return (radius * MathF.Cos(fromTip - 1.1f)) - 0.47f;
    }

    private static float Inside(float distanceOutside) => Maths.SmoothStep(-distanceOutside / EdgeWidth);
}
