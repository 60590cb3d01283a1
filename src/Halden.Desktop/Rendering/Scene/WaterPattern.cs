namespace Halden.Desktop.Rendering.Scene;

/// <summary>Paints the net of light on water, as a tile: red is the crests, green the glow that spreads from them.</summary>
internal static class WaterPattern
{
    private const int Size = 256;
    private const int Cells = 6;

    public static Texture Paint()
    {
#pragma warning disable RS0030 // The water looks the same in every run, whatever the game's seed.
        var random = new Random(7);
#pragma warning restore RS0030
        var seeds = new Vector2[Cells, Cells];
        for (int i = 0; i < seeds.Length; i++)
        {
            seeds[i / Cells, i % Cells] = new Vector2(0.1f) + (new Vector2(random.NextSingle(), random.NextSingle()) * 0.8f);
        }

        var texture = new Texture(Size, Size);
        for (int i = 0; i < Size * Size; i++)
        {
            float border = NearnessToBorder(seeds, new Vector2(i % Size, i / Size) * Cells / Size);
            texture.SetPixel(i % Size, i / Size, new Color(Maths.InverseLerp(0.36f, 0.47f, border), MathF.Sqrt(border * 1.5f), 0f));
        }

        return texture;
    }

    // The share of a point that doesn't belong to its nearest seed: 0 at a seed, a half at a border, and rounded at corners.
    private static float NearnessToBorder(Vector2[,] seeds, Vector2 point)
    {
        float strongest = 0f, sum = 0f;
        for (int i = 0; i < 9; i++)
        {
            var (x, y) = ((int)point.X + (i % 3) - 1, (int)point.Y + (i / 3) - 1);
            var seed = new Vector2(x, y) + seeds[(x + Cells) % Cells, (y + Cells) % Cells];
            float pull = MathF.Exp(-7f * Vector2.Distance(seed, point));
            (strongest, sum) = (MathF.Max(strongest, pull), sum + pull);
        }

        return 1f - (strongest / sum);
    }
}
