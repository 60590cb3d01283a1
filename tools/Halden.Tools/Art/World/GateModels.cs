/*
 * Bakes the models for the start and the finish of a run. Both lay a chequered line from Line
 * across the road; Start adds a ringed spot and balloons, and FinishGate adds two towers and a
 * banner that carries the lettering from Word. Parts are modelled round their own origin and moved
 * into place last.
 */
using Halden.Tools.Baking;
using Halden.Tools.Modelling;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>The two ends of the run: the start line and the finish gate.</summary>
internal static class GateModels
{
    private const float BannerHeight = 6.2f;

    public static void Bake(Oven oven)
    {
        oven.Model("Models/Track/Start", Start());
        oven.Model("Models/Track/FinishGate", FinishGate());
    }

    /// <summary>
    /// Ten squares always span the road, so more rows make the line deeper but not wider. The
    /// quarter turn lays the upright pattern flat.
    /// </summary>
    private static Solid Line(int rows) => Trim.Chequers(10, rows, Trim.RoadWidth / 10f).Turn(90f, 0f, 0f);

    private static Solid Start()
    {
        const string Pale = "e6d9ff";
        // Neighbouring bands share a radius and have the same colour there, so that no seam shows.
        // Band splits its vertices at the middle radius: between 0.66 and 0.71, those nearer than
        // 0.685 are pale and the others violet.
        var spot = Band(0f, 0.66f, Pale, Pale) + Band(0.66f, 0.71f, Pale, Trim.Violet) + Band(0.71f, 0.79f, Trim.Violet, Trim.Violet)
            + Band(0.79f, 0.84f, Trim.Violet, Trim.White);
        var balloons = Trim.Balloons(Trim.Pink, Trim.Violet, Trim.Mint) + Dome(0.12f, 8, 3).Paint(Trim.Gold);
        return (spot + Line(2).Move(0f, 0f, 2.5f)).Move(0f, 0.022f, 0f) + balloons.Move(2.15f, 0.15f, 2.5f).BothSides();

        // The ring's edges are blended, because nearly level lines show every step of the pixels.
        static Solid Band(float inner, float outer, string inside, string outside) => Trim.Ring(inner, outer, 56)
            .Select(vertex => vertex with { Color = Color.Hex(vertex.Position.Length() < (inner + outer) / 2f ? inside : outside) });
    }

    // The banner hangs high, because the camera passes under it.
    private static Solid FinishGate()
    {
        // The rings sit at heights of 1.6, 3.2 and 4.8.
        var tower = CastleModels.Tower(0.62f, BannerHeight + 0.6f)
            + Torus(0.62f, 0.07f, 16, 5).Paint(Trim.Violet).Move(0f, 1.6f, 0f).Repeat(3, Vector3.Up * 1.6f);
        // The board is 0.24 deep, so its front is at z = -0.12. The chequers at -0.13 and the word
        // at -0.14 stand just clear of it.
        var banner = RoundedBox(5f, 1.5f, 0.24f, 0.1f).Paint(Trim.Violet)
            + Trim.Chequers(24, 1, 0.19f).Move(0f, -0.56f, -0.13f).Repeat(2, Vector3.Up * 1.12f)
            + Word().Move(0f, 0f, -0.14f);
        return tower.Move(2.85f, 0f, 0f).BothSides() + banner.Move(0f, BannerHeight, 0f) + Line(3).Move(0f, 0.046f, 0.45f);
    }

    private static Solid Word()
    {
        // Letters stand on y = -1 and reach y = 1. The stem is also a whole letter by itself, used
        // twice in the word.
        var stem = Stroke((0f, -1f), (0f, 1f));
        var f = stem + Stroke((0f, 1f), (1.1f, 1f)) + Stroke((0f, 0f), (0.85f, 0f));
        var n = stem + Stroke((0f, 1f), (1.4f, -1f)) + stem.Move(1.4f, 0f, 0f);
        // The upper arc ends near (0.42, 0.01) and the lower one starts near (0.78, -0.01), so the
        // stretch that joins them makes the slanting middle of the letter.
        var s = Stroke([.. Arc(0.6f, 0.5f, 0.52f, 25f, 250f, 6), .. Arc(0.6f, -0.5f, 0.52f, 70f, -155f, 6)]);
        var h = stem + Stroke((0f, 0f), (1.3f, 0f)) + stem.Move(1.3f, 0f, 0f);
        var word = f + stem.Move(2.2f, 0f, 0f) + n.Move(3.4f, 0f, 0f) + stem.Move(6f, 0f, 0f) + s.Move(7f, 0f, 0f)
            + h.Move(9.2f, 0f, 0f);
        // Centring comes first, so that the scale shrinks the word about its own middle and the
        // banner can place it without knowing its width.
        return word.Move(-word.Bounds.Center).Scale(0.33f, 0.27f, 0.2f);

        static Solid Stroke(params (float X, float Y)[] points) =>
            Tube([.. Outlines.Of(points).Select(point => point.WithZ(0f))], 0.27f, 6);
    }
}
