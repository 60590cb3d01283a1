using Halden.Tools.Modelling;

namespace Halden.Tools.Art.Cast.Runner;

/// <summary>A place on the slim runner, in the terms that a garment is cut by.</summary>
public readonly record struct Spot(Vector3 At)
{
    private const float ArmReach = 0.095f;
    private const float GoldenAngle = 137.508f;

    public float Y => At.Y;

    /// <summary>The height above the waistline, which rides high over the rear.</summary>
    public float OverWaist => Y - 0.64f + ((At.Z - (At.Z * At.Z * 1.3f)) * 0.33f);

    /// <summary>How far out along an arm it is: 0 at the shoulder, 1 in the middle of the fist, and 0 anywhere else.</summary>
    public float Arm
    {
        get
        {
            var arm = Jelly.Joints.Hand - Jelly.Joints.Shoulder;
            var offset = At.WithX(MathF.Abs(At.X)) - Jelly.Joints.Shoulder;
            float along = Vector3.Dot(offset, arm) / arm.LengthSquared();
            return along > 0.25f && Vector3.Distance(offset, arm * along) < ArmReach ? along : 0f;
        }
    }

    /// <summary>Degrees round the pelvis from the middle of the back (x), and above its level (y).</summary>
    public Vector2 Bearing
    {
        get
        {
            var offset = At - Jelly.Pelvis;
            return new Vector2(MathF.Atan2(offset.X, -offset.Z), MathF.Atan2(offset.Y, float.Hypot(offset.X, offset.Z)))
                * Maths.RadToDeg;
        }
    }

    /// <summary>The way to it from the nearest motif of a print spread evenly round the pelvis. Motifs are about 1 apart.</summary>
    public Vector2 InPrint(int motifs)
    {
        var direction = (At - Jelly.Pelvis).Normalized;
        var nearest = -direction;
        for (int i = 0; i < motifs; i++)
        {
            float x = ((2f * i) + 1f - motifs) / motifs;
            var round = Solids.Direction(i * GoldenAngle) * MathF.Sqrt(1f - (x * x));
            var motif = new Vector3(x, round.X, round.Y);
            nearest = Vector3.Dot(motif, direction) > Vector3.Dot(nearest, direction) ? motif : nearest;
        }

        return Quaternion.Inverse(Quaternion.Looking(nearest)).Rotate(direction).XY / MathF.Sqrt(4f * MathF.PI / motifs);
    }

    /// <summary>Whether it lies within an oval on the chest or the belly.</summary>
    public bool InFront(float y, float halfWidth, float halfHeight) =>
        At.Z > 0f && float.Hypot(At.X / halfWidth, (Y - y) / halfHeight) < 1f;
}
