/*
 * Reads vector keys once and splits them into a curve per axis, which Evaluate samples together.
 */
namespace Halden.Engine;

/// <summary>Three <see cref="Curve"/>s with the same times, which lie from 0 to 1.</summary>
internal sealed class VectorCurve(Curve x, Curve y, Curve z)
{
    public static VectorCurve Read(DataNode node, bool loops, bool linear)
    {
        // A flat list such as 0, 90, 0 is one vector, not three keys.
        bool isSingle = node.IsText || (node.IsList && node.Items.All(item => item.IsText));
        var keys = Curve.ReadKeys<Vector3>(node, isSingle);
        // ReadKeys ensures rising times, so checking both ends is enough.
        return keys[0].Time >= 0f && keys[^1].Time <= 1f
            ? new VectorCurve(Axis(0), Axis(1), Axis(2))
            : throw node.Error("Times are fractions of the clip's length, from 0 to 1.");

        Curve Axis(int axis) => new([.. keys.Select(key => (key.Time, key.Value[axis]))], loops, linear);
    }

    public Vector3 Evaluate(float time) => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
}
