/*
 * Poses a mesh on the CPU and hands it over already in world space, so MeshToWorld is the
 * identity. Pose refills one private mesh in a fixed order: source vertices, morph offsets, then
 * the bones, or the object's own transform when no skin fits. A returned mesh therefore holds its
 * pose only until the next call.
 */
namespace Halden.Engine;

/// <summary>Draws a mesh that follows a skeleton and swells with its morph targets.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const float FullWeight = 100f;

    private readonly Mesh posed = new();
    private Mesh? posedFrom;
    private Matrix4x4[] palette = [];

    [Authored]
    public Mesh? Mesh { get; set; }

    /// <summary>In the order of the mesh's skin. Without them the mesh follows the renderer's own object.</summary>
    [Authored]
    public Transform[] Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            Bounds? whole = null;
            if (BoundSkin is { } skin)
            {
                for (int i = 0; i < Bones.Length; i++)
                {
                    // The box takes the same path as the vertices in FollowBones; a bone with a
                    // null Reach adds nothing.
                    if (skin.Reach[i]?.Transformed(skin.MeshToBone[i] * Bones[i].LocalToWorld) is { } box)
                    {
                        whole = whole?.Including(box) ?? box;
                    }
                }
            }

            // Without boxes the mesh has to be posed to be measured, and its bounds are then in
            // the world already.
            return whole ?? Pose()?.Bounds ?? default(Bounds).Transformed(Transform.LocalToWorld);
        }
    }

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    [Authored]
    private float[] MorphWeights { get; set; } = [];

    /// <summary>
    /// A skin counts only with exactly one matrix per bone, so that one index fits both arrays.
    /// </summary>
    private Skin? BoundSkin => Mesh?.Skin is { } skin && skin.MeshToBone.Length == Bones.Length ? skin : null;

    /// <summary>From 0 to <see cref="FullWeight"/>.</summary>
    public float GetMorphWeight(int target) => target < MorphWeights.Length ? MorphWeights[target] : 0f;

    /// <summary>Clamped to 0..<see cref="FullWeight"/>. A weight for a target that the mesh doesn't have changes nothing.</summary>
    public void SetMorphWeight(int target, float weight)
    {
        if (target >= MorphWeights.Length)
        {
            // Grows just far enough: target 4 with two weights adds 4 + 1 - 2 = 3 zeros, which
            // makes five.
            MorphWeights = [.. MorphWeights, .. new float[target + 1 - MorphWeights.Length]];
        }

        MorphWeights[target] = Math.Clamp(weight, 0f, FullWeight);
    }

    public override Mesh? MeshFor(Camera camera) => Pose();

    /// <summary>The mesh as it stands in the world now. Every call fills the same mesh again.</summary>
    public Mesh? Pose()
    {
        if (Mesh.IfAlive() is not { } mesh)
        {
            return null;
        }

        // A changed vertex count also needs the full copy, or the vertices copied below wouldn't
        // match the posed ones.
        if (posedFrom != mesh || posed.Vertices.Length != mesh.Vertices.Length)
        {
            posed.CopyFrom(posedFrom = mesh);
            posed.Model = mesh.Model;
        }

        // The steps below change vertices in place, so each pose starts from the source; otherwise
        // morphs and movement would pile up. Morphs come first because their offsets are in mesh
        // space.
        mesh.Vertices.CopyTo(posed.Vertices);
        for (int target = 0; target < mesh.Morphs.Length; target++)
        {
            Morph(posed.Vertices, mesh.Morphs[target], GetMorphWeight(target) / FullWeight);
        }

        if (BoundSkin is { } skin)
        {
            FollowBones(posed.Vertices, skin);
        }
        else
        {
            foreach (ref var vertex in posed.Vertices)
            {
                Move(ref vertex, Transform.LocalToWorld);
            }
        }

        posed.Apply();
        return posed;
    }

    protected override void OnDestroy() => posed.Destroy();

    private static void Morph(Span<MeshVertex> vertices, MorphTarget target, float share)
    {
        for (int i = 0; share != 0f && i < vertices.Length; i++)
        {
            vertices[i].Position += target.Positions[i] * share;
            vertices[i].Normal += target.Normals[i] * share;
        }
    }

    private static void Move(ref MeshVertex vertex, in Matrix4x4 matrix)
    {
        vertex.Position = Vector3.Transform(vertex.Position, matrix);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, matrix);
    }

    private void FollowBones(Span<MeshVertex> vertices, Skin skin)
    {
        // The array is kept while the bone count stays the same.
        Array.Resize(ref palette, Bones.Length);
        for (int i = 0; i < palette.Length; i++)
        {
            palette[i] = skin.MeshToBone[i] * Bones[i].LocalToWorld;
        }

        for (int i = 0; i < vertices.Length; i++)
        {
            var (a, b, c, d, weights) = skin.Influences[i];
            // Weights of 0.75, 0.25, 0 and 0 give three quarters of the first bone's matrix plus a
            // quarter of the second's.
            var blend = (palette[a] * weights.X) + (palette[b] * weights.Y) + (palette[c] * weights.Z) + (palette[d] * weights.W);
            Move(ref vertices[i], blend);
        }
    }
}
