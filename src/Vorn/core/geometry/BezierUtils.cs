/*
 * Points come from repeated linear interpolation between control points. The array overloads all
 * end in Sample, which walks one curve function and fills the array that sets the number of
 * points.
 */
namespace Vorn;

/// <summary>Points on Bezier curves. A row of points leaves out the curve's start and ends on its end.</summary>
public static class BezierUtils
{
    /// <summary>
    /// At t = 0 this gives p0 and at t = 1 p2; p1 only pulls the curve towards itself.
    /// </summary>
    public static Vector3 Calculate2OrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 Calculate3OrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Vector3.Lerp(Calculate2OrderPoint(t, p0, p1, p2), Calculate2OrderPoint(t, p1, p2, p3), t);

    public static Vector3[] Get2OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, int segmentNum) =>
        Get2OrderPoints(p0, p1, p2, new Vector3[segmentNum]);

    /// <summary>
    /// Fills and returns the caller's own array, so one buffer can serve again.
    /// </summary>
    public static Vector3[] Get2OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3[] outData) =>
        Sample(outData, t => Calculate2OrderPoint(t, p0, p1, p2));

    public static Vector3[] Get3OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int segmentNum) =>
        Get3OrderPoints(p0, p1, p2, p3, new Vector3[segmentNum]);

    public static Vector3[] Get3OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3[] outData) =>
        Sample(outData, t => Calculate3OrderPoint(t, p0, p1, p2, p3));

    private static Vector3[] Sample(Vector3[] points, Func<float, Vector3> curve)
    {
        for (int i = 0; i < points.Length; i++)
        {
            // Four points take t = 0.25, 0.5, 0.75 and 1.
            points[i] = curve((i + 1f) / points.Length);
        }

        return points;
    }
}
