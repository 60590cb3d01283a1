namespace Halden.Engine;

/// <summary>A range that each particle draws its own value from, written as one number or as [least, most].</summary>
public readonly record struct Interval(float Min, float Max) : IAuthoredValue<Interval>
{
    public static Interval Read(DataNode node) => node.Read<Vector2>() is var ends && ends.X <= ends.Y
        ? new Interval(ends.X, ends.Y)
        : throw node.Error("Write the smaller number first.");

    internal float Draw(Random random) => Maths.Lerp(Min, Max, random.NextSingle());
}
