/*
 * Bakes the things to pick up: a marked ball per rule colour, a plain ball, a diamond, and a skin
 * stand in three models. Ball bends a flat mark over a sphere, and the others are built from
 * turned profiles and extruded stars. Stand, Stars and Glow share one origin, so they fit together
 * when placed at the same point.
 */
using Halden.Tools.Baking;
using Halden.Tools.Modelling;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>What the runner collects: balls, diamonds and the stand that offers a skin.</summary>
internal static class PickupModels
{
    private const float BallRadius = 0.26f;

    public static void Bake(Oven oven)
    {
        foreach (var color in RuleColor.All)
        {
            oven.Model($"Models/Track/{color.Name}Ball", Ball(color));
        }

        oven.Model("Models/Track/Diamond", Diamond());
        oven.Model("Models/Track/Bullet", Sphere(BallRadius));
        oven.Model("Models/Track/SkinStand", Stand());
        oven.Model("Models/Track/SkinStandStars", Stars());
        oven.Model("Models/Track/SkinStandGlow", Glow());
    }

    // The pole points at the camera, which spends the few triangles on a round outline.
    private static Solid Ball(RuleColor color)
    {
        // The mark lies on a sphere 2 percent larger than the ball, so that it shows above the
        // surface.
        const float Lifted = BallRadius * 1.02f;
        var outline = Outlines.Rounded(color.Mark(BallRadius * 0.52f), 0.014f, steps: 1);
        // Row 0 is the outline and row 1 shrinks to a single point at the pole. The remainder
        // makes the last column meet the first. The height follows from the sphere's radius, so
        // the outline has to stay within Lifted, or the root would be of a negative number.
        var mark = Grid(outline.Length, 1, (i, row) =>
        {
            var flat = outline[i % outline.Length] * (1 - row);
            var point = new Vector3(flat.X, MathF.Sqrt((Lifted * Lifted) - flat.LengthSquared()), flat.Y);
            return new Vertex(point, point.Normalized);
        });
        return (Sphere(BallRadius, 18, 6).Paint(color.Main) + mark.Paint(color.Ink)).Turn(-66f, 0f, 0f);
    }

    private static Solid Diamond()
    {
        // Pavilion, crown and top ring meet at radii 0.29 and 0.17, so a change to either has to
        // be made in both neighbours.
        var pavilion = Lathe([(0f, -0.3f), (0.29f, 0.07f)], 8).Banded(point => Trim.Bearing(point) * 8f, "b23cf5", "d873ff");
        var crown = Lathe([(0.29f, 0.07f), (0.17f, 0.22f)], 8).Banded(point => Trim.Bearing(point) * 8f, "f0b3ff", "d36bff");
        return (pavilion + crown + Trim.Ring(0f, 0.17f, 8).Move(0f, 0.22f, 0f).Paint("fbe0ff")).Faceted();
    }

    private static Solid Stand() =>
        Cylinder(0.6f, 0.14f, 0.05f, 24).Standing().Paint(Trim.Violet)
        + Cylinder(0.47f, 0.24f, 0.04f, 24).Standing().Paint(Trim.White)
        + Torus(0.49f, 0.035f, 24, 6).Move(0f, 0.16f, 0f).Paint(Trim.Gold);

    /// <summary>
    /// Starts at 0.24, the height of the stand's white step, and just inside its radius of 0.47.
    /// </summary>
    private static Solid Glow() =>
        Lathe([(0.44f, 0.24f), (0.62f, 1.5f)], 20).Gradient(Color.Hex("e08cffa0"), Color.Hex("ffd9f200"));

    private static Solid Stars()
    {
        var star = Extrude(Outlines.Star(0.17f, 0.06f, tips: 4), 0.03f).Paint(Trim.Gold);
        // The stars climb through heights 0.45, 0.83 and 1.21 twice while going round in steps of
        // 60 degrees. Odd ones are 0.7 of the size: star 5 is small, at 1.21 and 300 degrees.
        return Solid.Many(6, i => star.Put(0f, 0.45f + (i % 3 * 0.38f), 0.58f, 1f - (i % 2 * 0.3f)).Turn(0f, 60f * i, 0f));
    }
}
