namespace Halden.Tools.Art.Cast.Runner;

/// <summary>A place on the slim runner, in the terms that a garment is cut by.</summary>
public readonly record struct Spot(Vector3 At)
{
    public const float Waist = 0.64f;

    private const float ArmReach = 0.1f;

    public float Y => At.Y;

    /// <summary>How far out along an arm it is: 0 at the shoulder, 1 in the middle of the fist, and 0 anywhere else.</summary>
    public float Arm
    {
        get
        {
            var arm = Jelly.Joints.Hand - Jelly.Joints.Shoulder;
            var offset = At.WithX(MathF.Abs(At.X)) - Jelly.Joints.Shoulder;
            float along = Vector3.Dot(offset, arm) / arm.LengthSquared();
            return along > 0.15f && Vector3.Distance(offset, arm * along) < ArmReach ? along : 0f;
        }
    }

    /// <summary>Degrees round the pelvis from the middle of the back (x), and above its level (y).</summary>
    public Vector2 Bearing
    {
        get
        {
            var offset = At - Jelly.Pelvis;
            return new Vector2(MathF.Atan2(offset.X, -offset.Z), MathF.Atan2(offset.Y, float.Hypot(offset.X, offset.Z))) * Maths.RadToDeg;
        }
    }

    /// <summary>The way to it from the nearest motif of a print round the hips, in staggered rows. Motifs are 1 apart.</summary>
    public Vector2 InPrint(int motifsAround)
    {
        const float RowHeight = 0.87f;
        var place = Bearing * motifsAround / 360f;
        float row = MathF.Round(place.Y / RowHeight);
        float across = place.X + ((row + 1f) / 2f);
        return new Vector2(across - MathF.Round(across), place.Y - (row * RowHeight));
    }

    /// <summary>Whether it lies within an oval on the chest or the belly.</summary>
    public bool InFront(float y, float halfWidth, float halfHeight) => At.Z > 0f && float.Hypot(At.X / halfWidth, (Y - y) / halfHeight) < 1f;
}
