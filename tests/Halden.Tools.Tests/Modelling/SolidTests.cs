/*
 * Runs one sample of each kind of shape through Closure, then compares its volume with a known
 * figure, which catches a shape that is closed but has the wrong size.
 */
using Halden.Tools.Modelling;

namespace Halden.Tools.Tests.Modelling;

public class SolidTests
{
    /// <summary>
    /// Volumes are those of the ideal shapes: the capsule's height includes its caps, so it holds
    /// 2π + 4π/3 = 10.47. The stretched sphere holds twice 4.19, and its mirroring would turn the
    /// faces inwards if the winding weren't swapped.
    /// </summary>
    private static readonly Dictionary<string, (Solid Solid, float Volume)> Samples = new()
    {
        ["box"] = (Solids.Box(1f, 2f, 3f), 6f),
        ["rounded box"] = (Solids.RoundedBox(1f, 2f, 3f, 0.1f), 5.93f),
        ["sphere"] = (Solids.Sphere(1f, 32, 24), 4.19f),
        ["capsule"] = (Solids.Capsule(1f, 4f, 32, 12), 10.47f),
        ["cylinder"] = (Solids.Cylinder(1f, 2f, sides: 32), 6.28f),
        ["torus"] = (Solids.Torus(2f, 0.5f, 32, 24), 9.87f),
        ["bent tube"] = (Solids.Tube(Solids.Curve(16, Vector3.Zero, new(0, 5, 0), new(0, 5, 5)), 0.1f, 24), 0.255f),
        ["bevelled star"] = (Solids.Extrude(Outlines.Star(1f, 0.5f), 1f, 0.03f), 1.47f),
        ["mirrored and stretched"] = (Solids.Sphere(1f, 32, 24).Move(3f, 0f, 0f).Scale(-2f, 1f, 1f).Turn(20f, 30f, 40f), 8.38f),
    };

    public static TheoryData<string> Names => [.. Samples.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_is_closed_and_faces_outwards(string name)
    {
        var (solid, volume) = Samples[name];

        Closure.AssertClosedAndOutward(solid);
        // Flat facets cut inside a curve, so 3 percent is allowed.
        Assert.Equal(volume, Closure.Volume(solid), volume * 0.03f);
    }
}
