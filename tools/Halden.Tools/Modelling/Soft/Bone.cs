namespace Halden.Tools.Modelling.Soft;

/// <summary>A joint where it lies in the modelled figure.</summary>
/// <param name="Splay">
/// The degrees about z by which the limb is modelled away from the body, so that the two don't melt together. At rest it hangs
/// straight, and clips can turn every bone about the figure's own axes.
/// </param>
public sealed record Bone(string Name, string? Parent, Vector3 At, float Splay = 0f)
{
    public const string Left = "L";
    public const string Right = "R";

    public Matrix4x4 ToModel => Matrix4x4.CreateRotationZ(Splay * Maths.DegToRad) * Matrix4x4.CreateTranslation(At);

    public Matrix4x4 FromModel => Matrix4x4.CreateTranslation(-At) * Matrix4x4.CreateRotationZ(-Splay * Maths.DegToRad);

    /// <summary>The name of the same bone on the left. A bone of the middle is its own twin.</summary>
    public static string Twin(string name) => name.EndsWith(Right, StringComparison.Ordinal) ? name[..^1] + Left : name;

    /// <summary>This bone of the right side and its twin.</summary>
    public Bone[] BothSides() => [this, new(Twin(Name), Parent == null ? null : Twin(Parent), At.WithX(-At.X), -Splay)];
}
