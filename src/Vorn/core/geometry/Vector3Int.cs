/*
 * The operators build new values, while Set and the indexer's setter change the value in place, so
 * calling them on a copy leaves the source as it was.
 */
namespace Vorn;

/// <summary>Three whole numbers.</summary>
public record struct Vector3Int(int x, int y, int z)
{
    public static readonly Vector3Int zero = new(0, 0, 0);

    /// <summary>
    /// These fields take the place of the properties that a record would generate from its
    /// parameters, and the generated equality compares them.
    /// </summary>
    public int x = x;
    public int y = y;
    public int z = z;

    public Vector3Int(Vector3Int other)
        : this(other.x, other.y, other.z)
    {
    }

    /// <summary>An index other than 0, 1 and 2 reads 0, and a write to it is ignored.</summary>
    public int this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, 2 => z, _ => 0 };
        // Rewrites all three: v[1] = 7 turns (1, 2, 3) into (1, 7, 3).
        set => Set(index == 0 ? value : x, index == 1 ? value : y, index == 2 ? value : z);
    }

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static Vector3Int operator -(Vector3Int a) => new(-a.x, -a.y, -a.z);

    public static Vector3Int operator *(Vector3Int a, int d) => new(a.x * d, a.y * d, a.z * d);

    public static Vector3Int operator *(int d, Vector3Int a) => a * d;

    /// <summary>Truncates towards zero. Dividing by 0 gives <see cref="zero"/>.</summary>
    public static Vector3Int operator /(Vector3Int a, int d) => d == 0 ? zero : new(a.x / d, a.y / d, a.z / d);

    public void Set(int x, int y, int z) => (this.x, this.y, this.z) = (x, y, z);
}
