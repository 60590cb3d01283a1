/*
 * Checks curve points and tangents of Bezier curves with two to four points, and the edge cases
 * around them.
 */
using Curves = Halden.Game.BezierUtils;

namespace Halden.Tests.Game.Utilities;

public class BezierUtilsTests
{
    [Fact]
    public void Curves_bend_towards_their_control_points_and_tangents_follow_them()
    {
        List<Vector3> points = [new(0f), new(0f, 8f, 0f), new(8f, 8f, 0f), new(8f, 0f, 4f)];

        // A position of 1.5 is held at the end of the curve.
        Assert.Equal(points[1], Curves.CalculBZOrderPoint(1.5f, [(object)points[0], points[1]]));
        Assert.Equal(Vector3.Zero, Curves.BezierTangent(0.5f, points[..1]));
        Assert.Equal(new Vector3(-2f, 0f, 2f), Curves.BezierThirdPos(Vector3.Zero, new Vector3(0f, 0f, 4f), 0.5f));
        Assert.All([points[..2], points[..3], points], curve =>
        {
            // The short chord around 0.3 approximates the true tangent there, independently of the
            // tangent code.
            var chord = Curves.CalculBZOrderPoint(0.31f, curve) - Curves.CalculBZOrderPoint(0.29f, curve);
            Assert.Near(chord.Normalized, Curves.BezierTangent(0.3f, curve), 0.001f);
        });
    }
}
