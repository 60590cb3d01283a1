using Halden.Tools.Baking;
using Halden.Tools.Modelling;
using static Halden.Tools.Modelling.Solids;

namespace Halden.Tools.Art.World;

/// <summary>The castle that the runner defends, and the lair that the monsters come from.</summary>
public static class CastleModels
{
    public const string Stone = "fffaf0";
    public const string StoneFoot = "ecd2c4";
    private const string Window = "54428f";
    private const string Carpet = "8f5fe8";

    /// <summary>Half the castle's width, to the middle of its side walls.</summary>
    public const float Side = 2.6f;

    /// <summary>The depth of the yard behind the front wall.</summary>
    public const float Yard = 14.5f;

    /// <summary>Where the keep stands, behind the middle of the front wall.</summary>
    public const float KeepAt = -3.55f;

    public static void Bake(Oven oven)
    {
        oven.Model("Models/Track/Castle", Castle());
        oven.Model("Models/Track/CastleRuin", CastleRuin.Build());
        oven.Model("Models/Track/Pennant", Trim.Pennant(Trim.Mint));
        oven.Model("Models/Track/Lair", Lair());
    }

    /// <summary>The number of sides of a tower's shaft.</summary>
    public const int TowerSides = 16;

    /// <summary>A round tower with a pointed roof; its flagpole ends 1.5 above <paramref name="height"/>.</summary>
    public static Solid Tower(float radius, float height) =>
        Lathe(TowerOutline(radius, height), TowerSides, crease: 35f).Gradient(StoneFoot, Stone) + TowerCrown(radius, height)
        + Trim.Flagpole(1.48f).Move(0f, height + 0.02f, 0f);

    /// <summary>The profile of a tower's shaft, from its plinth up the outside and across its top to the axis.</summary>
    public static (float Radius, float Y)[] TowerOutline(float radius, float height)
    {
        float crown = radius * 1.18f;
        return [(radius * 1.16f, 0f), (radius * 1.14f, 0.2f), (radius, 0.3f), (radius * 0.94f, height - 0.4f), (crown, height - 0.24f),
            (crown, height), (0f, height)];
    }

    /// <summary>What stands on a tower's shaft and looks out of it: battlements, windows and the roof, without the flagpole.</summary>
    public static Solid TowerCrown(float radius, float height, bool windows = true)
    {
        float crown = radius * 1.18f;
        var merlon = RoundedBox(0.14f, 0.24f, radius * 0.5f, 0.04f, steps: 1).Move(crown - 0.07f, height + 0.06f, 0f);
        var roof = Lathe([(radius * 0.98f, 0f), (radius * 0.56f, 0.42f), (0.03f, 1.05f)], TowerSides)
            .Banded(point => Trim.Bearing(point) * TowerSides / 2f, Trim.Violet, "b792ff");
        return merlon.Around(8).Paint(Stone) + (windows ? TowerWindows(radius, height) : Solid.Empty) + roof.Move(0f, height + 0.02f, 0f);
    }

    /// <summary>The windows round a tower's shaft, whose tops are 0.56 below <paramref name="height"/>.</summary>
    public static Solid TowerWindows(float radius, float height) =>
        Extrude(Archway(0.1f, 0.36f), 0.1f).Paint(Window).Move(0f, height - 0.92f, 0.02f - (radius * 0.96f)).Around(5);

    public static Vector2[] Archway(float half, float height) =>
        Outlines.Symmetric(1f, [(half, 0f), .. Arc(0f, height - half, half, 0f, 90f, 4)]);

    // The origin is the middle of the front wall. The wall is low, so that the monsters at its foot stay in view.
    private static Solid Castle()
    {
        var front = (Wall(1.3f, 0.7f, merlons: 3) + Banner().Move(0f, 0.66f, -0.2f)).Move(1.4f, 0f, 0f);
        var flank = Wall(Yard - 1f, 0.8f, merlons: 15).Turn(0f, 90f, 0f).Move(Side, 0f, -Yard / 2f)
            + Banner().Turn(0f, 90f, 0f).Move(Side - 0.2f, 0.76f, -12.6f).Repeat(5, Vector3.Forward * 2.7f);
        var towers = Tower(0.46f, 1.8f).Move(Side - 0.2f, 0f, 0f) + Tower(0.45f, 1.3f).Move(Side + 0.15f, 0f, -Yard / 2f);
        return (front + flank + towers).BothSides() + Gate() + Keep().Move(0f, 0f, KeepAt) + Floor();
    }

    /// <summary>The yard's paving and the carpet from the gate to the keep.</summary>
    public static Solid Floor()
    {
        var paving = Sheet(2f * Side, Yard, 6, 18).Move(0f, 0.012f, -Yard / 2f)
            .Chequered(point => new Vector2(point.X * 3f / Side, point.Z * 18f / Yard), "cfc6ec", "c1b6e4");
        var carpet = Sheet(1.3f, Yard).Paint(Carpet) + Sheet(0.1f, Yard).Move(0.7f, 0f, 0f).Paint(Trim.Gold).BothSides();
        return carpet.Move(0f, 0.024f, -Yard / 2f) + paving;
    }

    /// <summary>The round platform from which the runner shoots. Track/Finish sets the runner down at its height.</summary>
    public static Solid Keep()
    {
        const float Height = 1.2f;
        const int Sides = 20;
        (float, float)[] outline = [(0.86f, 0f), (0.84f, 0.16f), (0.72f, 0.26f), (0.68f, 0.8f), (0.86f, 0.96f), (0.86f, Height - 0.02f)];
        var shaft = Lathe([.. outline, (0f, Height - 0.02f)], Sides, crease: 35f).Gradient(StoneFoot, Stone);
        var rug = Lathe([(0.64f, Height - 0.01f), (0f, Height - 0.01f)], Sides).Paint(Trim.Gold)
            + Lathe([(0.56f, Height), (0f, Height)], Sides).Paint(Carpet);
        var merlon = RoundedBox(0.15f, 0.2f, 0.3f, 0.04f, steps: 1).Move(0.78f, Height + 0.04f, 0f).Paint(Stone);
        var window = Extrude(Archway(0.12f, 0.4f), 0.1f).Paint(Window).Move(0f, 0.34f, -0.67f);
        return shaft + rug + merlon.Around(10) + window.Around(5);
    }

    /// <summary>A wall with battlements, along x; <paramref name="standing"/> says which of them are still there.</summary>
    public static Solid Wall(float length, float height, int merlons, Func<int, bool>? standing = null)
    {
        float pitch = length / merlons;
        var ashlar = Solid.Many(merlons, i => Sheet(0.26f, 0.12f).Turn(-90f, 0f, 0f)
            .Move(((i + 0.5f) * pitch) - (length / 2f), height * (0.25f + (0.22f * (i * 2 % 3))), -0.185f)).Paint("dfbfb0");
        return RoundedBox(length, height, 0.36f, 0.04f, steps: 1).Standing().Gradient(StoneFoot, Stone)
            + ashlar + ashlar.Turn(0f, 180f, 0f)
            + Solid.Many(merlons, i => standing?.Invoke(i) == false ? Solid.Empty
                : RoundedBox(pitch * 0.58f, 0.32f, 0.38f, 0.05f, steps: 1).Where(centre => centre.Y > -0.12f).Paint(Stone)
                    .Move((pitch - length) / 2f, height + 0.09f, 0f).Move(Vector3.Right * pitch * i));
    }

    /// <summary>A swallow-tailed cloth with a star, which hangs from the origin and faces the camera.</summary>
    public static Solid Banner() =>
        Polygon(Outlines.Symmetric(1f, (0f, -0.46f), (0.2f, -0.58f), (0.2f, 0f))).Paint(Trim.Violet)
        + Polygon(Outlines.Star(0.13f, 0.06f)).Move(0f, -0.22f, -0.01f).Paint(Trim.Gold);

    public static Solid Gate()
    {
        var post = RoundedBox(0.3f, 1.05f, 0.46f, 0.05f).Standing().Gradient(StoneFoot, Stone)
            + Cone(0.24f, 0.4f, 10).Move(0f, 1.04f, 0f).Paint(Trim.Violet);
        var leaf = Solid.Many(3, i => RoundedBox(0.17f, 0.92f - (0.07f * i), 0.12f, 0.04f, steps: 1).Standing()
            .Move(0.085f + (0.165f * i), 0f, 0f).Paint(i % 2 == 0 ? Trim.Wood : "cc8d5a"));
        var strap = Box(0.46f, 0.06f, 0.15f).Move(0.26f, 0.2f, 0f).Repeat(2, Vector3.Up * 0.38f).Paint(Window);
        return (post.Move(0.6f, 0f, 0f) + leaf + strap).BothSides();
    }

    // A crag with a face, whose mouth is the cave. It is plain rock, so that nobody takes it for a monster.
    private static Solid Lair()
    {
        const float Face = -2.5f;
        var hill = Crag(4.2f, 4.9f, 2.7f, 12)
            + (Crag(2f, 2.6f, 1.8f, 7).Move(3.7f, 0f, 0f) + Crag(1f, 1.1f, 1f, 6).Move(2.7f, 0f, -2.2f)).BothSides();
        var lips = Tube([.. Archway(1.7f, 2.2f).Distinct().Select(point => point.WithZ(Face))], 0.34f, 5).Faceted().Gradient("8472bd", "b9aae8");
        var mouth = Extrude(Archway(1.7f, 2.2f), 1f).Move(0f, 0f, Face + 0.26f).Gradient("5c2a6e", "241a45");
        var fang = Cone(0.24f, 0.65f, 8).Turn(180f, 0f, 0f).Move(0.65f, 1.9f, Face - 0.25f)
            + Cone(0.22f, 0.55f, 8).Move(1.25f, 0f, Face - 0.4f);
        var socket = Outlines.Rounded(Outlines.Of((-0.5f, -0.3f), (0.5f, -0.25f), (0.55f, 0.42f), (-0.5f, 0.02f)), 0.14f);
        var eye = Extrude(socket, 1.2f).Paint("33245f") + Polygon(socket).Put(0f, -0.04f, -0.62f, 0.55f).Paint("b6ffd9");
        var horn = Tube(Curve(5, new(2.2f, 3.3f, 0f), new(3.9f, 3.8f, 0f), new(3.4f, 5.6f, 0f)), t => float.Lerp(0.62f, 0.08f, t));
        return hill + lips + mouth + (fang + eye.Turn(25f, 0f, 0f).Move(0.95f, 2.85f, -1.65f) + horn.Faceted().Gradient("b3a3e0", "f3ecff"))
            .BothSides();

        static Solid Crag(float x, float y, float z, int sides) =>
            Dome(1f, sides, sides / 3).Scale(x, y, z).Faceted().Gradient("5f5199", "b3a3e0");
    }
}
