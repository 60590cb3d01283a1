namespace Vorn;

/// <summary>Angles in the x-y plane, in degrees from -180 to 180, anticlockwise from the x axis.</summary>
public static class MathHelper
{
    public static float AngleOfVector(Vector3 v) => MathF.Atan2(v.Y, v.X) * Maths.RadToDeg;

    public static float AngleFrom2Position(Vector3 from, Vector3 to) => AngleOfVector(to - from);

    /// <summary>One of six directions; never straight up or down.</summary>
    public static eMovingDir Angle2AnimDir(float angle) => angle switch
    {
        >= -135f and < -90f => eMovingDir.kDown_Left,
        >= -90f and < -45f => eMovingDir.kDown_Right,
        >= -45f and <= 30f => eMovingDir.kRight,
        > 30f and <= 90f => eMovingDir.kUp_Right,
        > 90f and <= 150f => eMovingDir.kUp_Left,
        _ => eMovingDir.kLeft,
    };
}
