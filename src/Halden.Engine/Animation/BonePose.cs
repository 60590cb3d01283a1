namespace Halden.Engine;

/// <summary>How far an object is moved, turned and scaled from its rest pose.</summary>
internal readonly record struct BonePose(Vector3 Move, Quaternion Turn, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>The same pose on the other side of the body.</summary>
    public BonePose Mirrored => new(Move.WithX(-Move.X), Turn with { Y = -Turn.Y, Z = -Turn.Z }, Scale);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new(Maths.Lerp(from.Move, to.Move, t), Maths.Lerp(from.Turn, to.Turn, t), Maths.Lerp(from.Scale, to.Scale, t));
}
