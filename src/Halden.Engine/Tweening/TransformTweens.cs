/*
 * Builds tweens that move, scale and turn a transform by handing Tweens a reader and a writer for
 * one of its properties. The reader supplies the start value when the tween first plays, not when
 * it is made, so a delayed or sequenced tween starts from wherever the object is by then.
 * Single-axis tweens go through Axis, which changes one component of the vector, and turns by
 * Euler angles go through Turn. Each tween has the transform as its target, so Tweens.Kill finds
 * it by the transform and it ends when the transform is destroyed.
 */
namespace Halden.Engine;

/// <summary>Tweens of a transform, which is their target.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Component indices for Vector3's indexer and WithElement, so they must keep the order 0, 1,
    /// 2.
    /// </summary>
    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    extension(Transform transform)
    {
        // Writes all three components on each step, so it overrides a single-axis tween running on
        // the same position.
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tweens.Value(() => transform.Position, value => transform.Position = value, to, duration).WithTarget(transform);

        public Tween TweenX(float to, float duration) => WorldAxis(transform, X, to, duration);

        public Tween TweenZ(float to, float duration) => WorldAxis(transform, Z, to, duration);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tweens.Value(() => transform.LocalPosition, value => transform.LocalPosition = value, to, duration).WithTarget(transform);

        public Tween TweenLocalX(float to, float duration) => LocalAxis(transform, X, to, duration);

        public Tween TweenLocalY(float to, float duration) => LocalAxis(transform, Y, to, duration);

        public Tween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tweens.Value(() => transform.LocalScale, value => transform.LocalScale = value, to, duration).WithTarget(transform);

        public Tween TweenScaleX(float to, float duration) =>
            Axis(() => transform.LocalScale, value => transform.LocalScale = value, X, to, duration).WithTarget(transform);

        public Tween TweenLocalRotation(Quaternion to, float duration) =>
            Tweens.Custom(() => transform.LocalRotation, (from, t) => transform.LocalRotation = Quaternion.Slerp(from, to, t), duration)
                .WithTarget(transform);

        public Tween TweenLocalRotation(Vector3 angles, float duration, Turning turning = Turning.Shortest) =>
            Tweens.Custom(() => transform.LocalRotation, (from, t) => transform.LocalRotation = Turn(from, angles, turning, t), duration)
                .WithTarget(transform);

        /// <summary>Swings out by the angles and rocks back to rest.</summary>
        /// <param name="angles">The first and widest swing.</param>
        /// <param name="duration">Seconds.</param>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far the swings go past the rest position, from 0 to 1.</param>
        public Tween TweenPunchRotation(Vector3 angles, float duration, int vibrato, float elasticity)
        {
            // Counts half waves over the whole duration, rounded down: 10 a second for 0.25
            // seconds gives 2. The minimum of 2 leaves room for one swing out and one back.
            int swings = Math.Max((int)(vibrato * duration), 2);
            return Tweens.Custom(() => transform.LocalRotation, Rock, duration).WithTarget(transform);

            void Rock(Quaternion rest, float t)
            {
                // The divisor makes the first peak exactly 1. With 2 swings that peak is at t =
                // 0.25, where 0.75 / 0.75 = 1; the next, at t = 0.75, is -0.25 / 0.75, a third as
                // wide. At t = 1 the factor is 0, which restores the rest rotation.
                float swing = MathF.Sin(t * swings * MathF.PI) * (1f - t) / (1f - (0.5f / swings));
                transform.LocalRotation = rest * Quaternion.Euler(angles * (swing < 0f ? swing * elasticity : swing));
            }
        }
    }

    private static Tween WorldAxis(Transform transform, int axis, float to, float duration) =>
        Axis(() => transform.Position, value => transform.Position = value, axis, to, duration).WithTarget(transform);

    private static Tween LocalAxis(Transform transform, int axis, float to, float duration) =>
        Axis(() => transform.LocalPosition, value => transform.LocalPosition = value, axis, to, duration).WithTarget(transform);

    // The other two axes stay free for whatever else moves the object.
    private static Tween Axis(Func<Vector3> read, Action<Vector3> write, int axis, float to, float duration) =>
        Tweens.Value(() => read()[axis], value => write(System.Numerics.Vector.WithElement(read(), axis, value)), to, duration);

    private static Quaternion Turn(Quaternion from, Vector3 angles, Turning turning, float t)
    {
        if (turning == Turning.Added)
        {
            // Scaling the angles before the conversion keeps full turns: 360 at t = 0.5 is a half
            // turn.
            return from * Quaternion.Euler(angles * t);
        }

        var start = from.EulerAngles;
        // From 350 to 10, Beyond360 turns by -340 and the shortest way by +20.
        var change = turning == Turning.Beyond360
            ? angles - start
            : new Vector3(Maths.DeltaAngle(start.X, angles.X), Maths.DeltaAngle(start.Y, angles.Y), Maths.DeltaAngle(start.Z, angles.Z));
        return Quaternion.Euler(start + (change * t));
    }
}
