using static Vorn.BezierUtils;

namespace Halden.Game;

/// <summary>Points and unit tangents of Bezier curves of two to four control points. Any other count gives zero.</summary>
public static class BezierUtils
{
    /// <summary>Unlike the curves, the straight line stops at its ends.</summary>
    public static Vector3 CalculBZOrderPoint(float t, Vector3 p0, Vector3 p1) => Maths.Lerp(p0, p1, t);

    public static Vector3 CalculBZOrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) => Calculate2OrderPoint(t, p0, p1, p2);

    public static Vector3 CalculBZOrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p4) =>
        Calculate3OrderPoint(t, p0, p1, p2, p4);

    public static Vector3 CalculBZOrderPoint(float t, List<Vector3> pos) => pos switch
    {
        [var p0, var p1] => CalculBZOrderPoint(t, p0, p1),
        [var p0, var p1, var p2] => CalculBZOrderPoint(t, p0, p1, p2),
        [var p0, var p1, var p2, var p3] => CalculBZOrderPoint(t, p0, p1, p2, p3),
        _ => Vector3.Zero,
    };

    public static Vector3 CalculBZOrderPoint(float t, params object[] parm) => CalculBZOrderPoint(t, parm.Cast<Vector3>().ToList());

    public static Vector3 BezierTangent(float t, Vector3 p0, Vector3 p1) => (p1 - p0).Normalized;

    // A curve's derivative is the curve of one order lower over the differences of its control points.
    public static Vector3 BezierTangent(float t, Vector3 p0, Vector3 p1, Vector3 p2) => Vector3.Lerp(p1 - p0, p2 - p1, t).Normalized;

    public static Vector3 BezierTangent(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Calculate2OrderPoint(t, p1 - p0, p2 - p1, p3 - p2).Normalized;

    public static Vector3 BezierTangent(float t, List<Vector3> pos) => pos switch
    {
        [var p0, var p1] => BezierTangent(t, p0, p1),
        [var p0, var p1, var p2] => BezierTangent(t, p0, p1, p2),
        [var p0, var p1, var p2, var p3] => BezierTangent(t, p0, p1, p2, p3),
        _ => Vector3.Zero,
    };

    /// <summary>A control point beside the middle of two others, as far out as that share of their distance.</summary>
    public static Vector3 BezierThirdPos(Vector3 p0, Vector3 p1, float heightRetio)
    {
        var span = p1 - p0;
        return ((p0 + p1) / 2f) + (new Vector3(-span.Z, span.X, 0f).Normalized * span.Length() * heightRetio);
    }
}
