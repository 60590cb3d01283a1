namespace Halden.Engine;

/// <summary>Ties the vertices of a mesh to the bones of a skeleton.</summary>
internal sealed class Skin
{
    public Skin(Mesh mesh, Influence[] influences, Matrix4x4[] meshToBone)
    {
        (Influences, MeshToBone) = (influences, meshToBone);
        Reach = new Bounds?[meshToBone.Length];
        for (int i = 0; i < influences.Length; i++)
        {
            var position = mesh.Vertices[i].Position;
            var box = new Bounds(position, position);
            foreach (var morph in mesh.Morphs)
            {
                box = box.Including(position + morph.Positions[i]);
            }

            var (a, b, c, d, weights) = influences[i];
            Widen(a, weights.X, box);
            Widen(b, weights.Y, box);
            Widen(c, weights.Z, box);
            Widen(d, weights.W, box);
        }
    }

    /// <summary>One for each vertex.</summary>
    public Influence[] Influences { get; }

    /// <summary>For each bone, the inverse of where it stood when the mesh was bound.</summary>
    public Matrix4x4[] MeshToBone { get; }

    /// <summary>For each bone, the box around the vertices that it moves, morphed or not; null when it moves none.</summary>
    public Bounds?[] Reach { get; }

    private void Widen(int bone, float weight, Bounds box)
    {
        if (bone >= Reach.Length)
        {
            throw new InvalidDataException("A vertex follows a bone that the skeleton doesn't have.");
        }

        if (weight > 0f)
        {
            Reach[bone] = Reach[bone]?.Including(box) ?? box;
        }
    }

    /// <summary>The four bones that a vertex follows, with weights that add up to 1.</summary>
    public readonly record struct Influence(ushort A, ushort B, ushort C, ushort D, Vector4 Weights);
}
