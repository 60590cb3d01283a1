/*
 * Builds the cloud texture on the CPU, from nothing but a cover share and a fixed random sequence.
 * Paint picks each cloud's place and size, PaintCloud heaps round puffs on its foot and blends
 * them into the pixels, and Sample works out one point's cover and light. All draw on one Random
 * in turn, so an added, dropped or reordered call changes every later cloud.
 */
namespace Halden.Desktop.Rendering.Scene;

/// <summary>Paints a strip of heaped clouds that joins up at its ends: red is their cover, green how sunlit they are.</summary>
internal static class CloudBand
{
    private const int Width = 1024;
    private const int Height = 272;
    private const int MostClouds = 22;
    private const int Puffs = 7;
    private const float GoldenShare = 0.618f;

    public static Texture Paint(float cover)
    {
        var texture = new Texture(Width, Height);
        Array.Fill(texture.Pixels, byte.MaxValue);
        for (int i = 0; i < texture.Pixels.Length; i += Texture.BytesPerPixel)
        {
            texture.Pixels[i] = 0;
        }

        // Higher clouds are nearer, so they are bigger.
#pragma warning disable RS0030 // The sky looks the same in every run, whatever the game's seed.
        var random = new Random(5);
#pragma warning restore RS0030
        // A cover of 0 gives no clouds and 0.5 gives 11; a fraction rounds up, so 0.51 gives 12.
        for (int i = 0; i < MostClouds * Maths.Clamp01(cover); i++)
        {
            float rise = (i % 3 == 2 ? 0.36f : 0.02f) + (random.NextSingle() * (i % 3 == 0 ? 0.06f : 0.3f));
            // Steps of 0.618 of the width spread the clouds without a visible pattern. The column
            // soon passes the right edge, and PaintCloud wraps it.
            var foot = new Vector2(((i * GoldenShare) + 0.13f) * Width, (1f - rise) * Height);
            PaintCloud(texture, foot, 17f + (rise * 20f) + (random.NextSingle() * 9f), random);
        }

        return texture;
    }

    private static void PaintCloud(Texture texture, Vector2 foot, float size, Random random)
    {
        Span<Vector3> puffs = stackalloc Vector3[Puffs];
        for (int i = 0; i < Puffs; i++)
        {
            // Runs from -1 to 1 over the puffs. The middle puff is the largest; those at the ends
            // have 0.38 of its base radius.
            float side = (i * 2f / (Puffs - 1)) - 1f;
            float radius = size * (1f - (0.62f * MathF.Abs(side))) * (0.7f + (0.4f * random.NextSingle()));
            puffs[i] = new Vector3(side * size * 2f, radius * (0.35f + (0.5f * random.NextSingle())), radius);
        }

        // The box holds any heap: an end puff reaches at most 2 + 0.42 sizes sideways, and the
        // middle one 1.1 * 1.85 = 2.04 upwards.
        for (int y = 0; y < size * 2.2f; y++)
        {
            for (int x = (int)(size * -2.6f); x < size * 2.6f; x++)
            {
                var (cover, light) = Sample(puffs, new Vector2(x, y), size);
                // Adding Width keeps the remainder from going negative left of column 0, which is
                // what joins the strip's ends. Here y counts upwards, but rows count down.
                var (column, row) = (((int)foot.X + x + Width) % Width, (int)foot.Y - y);
                if (cover > 0f && row > 0)
                {
                    var behind = texture.GetPixel(column, row);
                    float together = Maths.Lerp(behind.R, 1f, cover);
                    // Light is weighted by the new cloud's share of the joint cover: 0.5 over 0.5
                    // makes 0.75, so the share is 2/3. On bare sky the share is 1, and the initial
                    // green vanishes.
                    texture.SetPixel(column, row, new Color(together, Maths.Lerp(behind.G, light, cover / together), 0f));
                }
            }
        }
    }

    private static (float Cover, float Light) Sample(ReadOnlySpan<Vector3> puffs, Vector2 point, float size)
    {
        float depth = 0f, sunward = 0f;
        foreach (var puff in puffs)
        {
            // How many pixels the point lies inside the puff that holds it deepest; 0 outside them
            // all.
            depth = MathF.Max(depth, puff.Z - Vector2.Distance(point, puff.XY));
            // Brightest at a spot up and to the left of the puff's middle, fading to 0 one radius
            // away from it.
            sunward = MathF.Max(sunward, 1f - (Vector2.Distance(point, puff.XY + (new Vector2(-0.25f, 0.5f) * puff.Z)) / puff.Z));
        }

        // Edges soften over three pixels, and the foot fades in from nothing over 0.22 of the
        // size, which leaves the cloud a flat base.
        float cover = Maths.Clamp01(depth / 3f) * Maths.Clamp01(point.Y / (size * 0.22f));
        return (cover * 0.95f, Maths.Clamp01((sunward * 0.9f) + (point.Y / size * 0.5f)));
    }
}
