/*
 * Build makes one quad of each live particle, and Bounds boxes the same particles. Both take
 * matrix and scale from Space and size from LengthOf, so a change to either reaches both. They
 * read the list's own storage, so nothing may be added or removed during the walk.
 */
using System.Runtime.InteropServices;

namespace Halden.Engine;

// Turning particles into quads.
public sealed partial class ParticleSystem
{
    public override Bounds Bounds
    {
        get
        {
            var (toWorld, scale) = Space;
            Bounds? whole = null;
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            {
                // Length is width plus a stretch, so while Stretch isn't negative it covers the
                // width too.
                var box = Bounds.Around(Vector3.Transform(particle.Position, toWorld), new Vector3(LengthOf(particle) * scale));
                whole = whole?.Including(box) ?? box;
            }

            return whole ?? Bounds.Around(Transform.Position, Vector3.Zero);
        }
    }

    /// <summary>
    /// In world space Emit has already worked the object's place, turn and scale into each
    /// particle; applying them here would count them twice.
    /// </summary>
    private (Matrix4x4 ToWorld, float Scale) Space => InWorldSpace
        ? (Matrix4x4.Identity, 1f)
        : (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Transform.Rotation)
            * Matrix4x4.CreateTranslation(Transform.Position), Scale);

    private protected override void Build(Mesh target, Camera camera)
    {
        var (toWorld, scale) = Space;
        var (right, up) = Facing == ParticleFacing.Flat
            ? (Transform.Right, Transform.Forward)
            : (camera.Transform.Right, camera.Transform.Up);
        var window = WindowOf(MaterialFor(0));
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            // A window without width switches the test off. Only the centre is tested, so a quad
            // is kept or dropped whole.
            if (window.Width > 0f && !window.Contains((center - camera.Transform.Position).XY))
            {
                continue;
            }

            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
            // At 90 degrees, across becomes up and along becomes minus right.
            var (across, along) = ((right * cos) + (up * sin), (up * cos) - (right * sin));
            if (Facing == ParticleFacing.Velocity)
            {
                var heading = Vector3.TransformNormal(particle.Velocity, toWorld).Normalized;
                // A particle at rest, or flying straight along the line of sight, yields no side
                // and keeps the turned axes.
                var side = Vector3.Cross(heading, LineOfSight(camera, center)).Normalized;
                (across, along) = side == Vector3.Zero ? (across, along) : (side, heading);
            }

            var color = particle.Color * ColorOverLife.Evaluate(particle.Progress);
            target.AddQuad(center, across * (WidthOf(particle) * scale / 2f), along * (LengthOf(particle) * scale / 2f), color);
        }
    }

    // A mask in the interface sets these to keep an effect inside a rectangle, in world units from the camera's axis.
    private static Rect WindowOf(Material material) => Rect.Between(
        new Vector2(material.GetFloat("_MinX"), material.GetFloat("_MinY")),
        new Vector2(material.GetFloat("_MaxX"), material.GetFloat("_MaxY")));

    private float WidthOf(in Particle particle) => particle.Size * SizeOverLife.Evaluate(particle.Progress);

    /// <summary>
    /// At speed 10 a Stretch of 0.05 adds 0.5, before the callers apply the scale.
    /// </summary>
    private float LengthOf(in Particle particle) =>
        WidthOf(particle) + (Facing == ParticleFacing.Velocity ? particle.Velocity.Length() * Stretch : 0f);
}
