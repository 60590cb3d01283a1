namespace Halden.Engine;

/// <summary>Rotations by Euler angles: degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    private const float GimbalLockSine = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The rotation that turns +z to <paramref name="forward"/> and keeps +y as near to up as it can.</summary>
        public static Quaternion Looking(Vector3 forward)
        {
            float yaw = MathF.Atan2(forward.X, forward.Z);
            float pitch = MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z));
            return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
        }

        /// <summary>The Euler angles, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));
                return MathF.Abs(m.M32) < GimbalLockSine
                    ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)))
                    : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0f);
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float Degrees(float radians)
    {
        float degrees = radians * Maths.RadToDeg;
        return degrees < -1e-3f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
