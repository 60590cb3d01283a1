namespace Vorn;

/// <summary>A pair of whole numbers.</summary>
[Authored]
public record struct Vector2Int(int x, int y)
{
    public static readonly Vector2Int zero = new(0, 0);

    public int x = x;
    public int y = y;

    public Vector2Int(Vector2Int other)
        : this(other.x, other.y)
    {
    }

    /// <summary>An index other than 0 and 1 reads 0, and a write to it is ignored.</summary>
    public int this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, _ => 0 };
        set => Set(index == 0 ? value : x, index == 1 ? value : y);
    }

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.x - b.x, a.y - b.y);

    public static Vector2Int operator -(Vector2Int a) => new(-a.x, -a.y);

    public static Vector2Int operator *(Vector2Int a, int d) => new(a.x * d, a.y * d);

    public static Vector2Int operator *(int d, Vector2Int a) => a * d;

    /// <summary>Truncates towards zero. Dividing by 0 gives <see cref="zero"/>.</summary>
    public static Vector2Int operator /(Vector2Int a, int d) => d == 0 ? zero : new(a.x / d, a.y / d);

    public void Set(int x, int y) => (this.x, this.y) = (x, y);
}
