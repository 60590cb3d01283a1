namespace Halden.Engine;

/// <summary>Distances from the four edges, written as one number, as [sides, bottom and top] or as all four.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top) : IAuthoredValue<Insets>
{
    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public Vector2 Total => Min + Max;

    public static Insets Read(DataNode node) =>
        From([.. node.OneOrMany.Select(item => item.Read<float>())]) ?? throw node.Error("1, 2 or 4 numbers are expected here.");

    public Rect Shrink(Rect rect) => Rect.Between(rect.Min + Min, rect.Max - Max);

    internal static Insets? From(float[] numbers) => numbers switch
    {
        [var all] => new Insets(all, all, all, all),
        [var x, var y] => new Insets(x, y, x, y),
        [var left, var bottom, var right, var top] => new Insets(left, bottom, right, top),
        _ => null,
    };
}
