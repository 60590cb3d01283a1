using System.Collections;

namespace Halden.Tools.Modelling.Soft;

/// <summary>A body of blobs melted together, each moved by a bone. What lies on it follows the blobs nearest to it.</summary>
/// <param name="suppleness">The distance over which one bone's pull gives way to the next.</param>
public sealed class Flesh(float suppleness) : IEnumerable<(string Bone, Blob Blob)>
{
    private const float SlightestShare = 0.02f;

    private readonly List<(string Bone, Blob Blob)> lumps = [];
    private Blob? whole;

    public Blob Whole => whole ?? throw new InvalidOperationException("The flesh has no blobs yet.");

    /// <summary>Melts a blob on. One for a bone of the right side is added on the left too.</summary>
    public void Add(string bone, Blob blob, float softness = 0f)
    {
        lumps.Add((bone, blob));
        if (Bone.Twin(bone) != bone)
        {
            lumps.Add((Bone.Twin(bone), blob.Mirrored()));
            blob = blob.Melt(blob.Mirrored(), 0f);
        }

        whole = whole?.Melt(blob, softness) ?? blob;
    }

    /// <summary>Makes a solid bend with the flesh under it.</summary>
    public SkinnedSolid Bind(Solid solid) => new(solid, solid, [.. solid.Vertices.Select(vertex => PullsAt(vertex.Position))]);

    public IEnumerator<(string Bone, Blob Blob)> GetEnumerator() => lumps.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Pull[] PullsAt(Vector3 point)
    {
        var gaps = lumps.GroupBy(lump => lump.Bone, (bone, own) => (Bone: bone, Gap: own.Min(lump => lump.Blob.DistanceTo(point))))
            .OrderBy(bone => bone.Gap).Take(Pull.MostPerVertex).ToList();
        var pulls = gaps.Select(bone => new Pull(bone.Bone, MathF.Exp((gaps[0].Gap - bone.Gap) / suppleness)))
            .Where(pull => pull.Share > SlightestShare).ToList();
        float total = pulls.Sum(pull => pull.Share);
        return [.. pulls.Select(pull => pull with { Share = pull.Share / total })];
    }
}
