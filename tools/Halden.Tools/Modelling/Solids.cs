namespace Halden.Tools.Modelling;

/// <summary>The white shapes that models start from. Each is centred on the origin unless it says otherwise.</summary>
public static partial class Solids
{
    public static Solid Box(float x, float y, float z) => Extrude(Outlines.Rectangle(x, y), z);

    /// <summary>A box with rounded edges; one step is a smoothly shaded bevel of 44 triangles.</summary>
    public static Solid RoundedBox(float x, float y, float z, float radius, int steps = 2)
    {
        var core = Vector3.Max((new Vector3(x, y, z) / 2f) - new Vector3(radius), Vector3.Zero);
        int quarter = steps + 1;

        // A sphere cut into eighths, which are pulled apart to the corners of the core.
        return Grid(4 * quarter, (2 * quarter) - 1, (column, row) =>
        {
            int side = column / quarter % 4;
            int half = row / quarter;
            var round = Direction(90f * (side + ((float)(column % quarter) / steps)));
            var rise = Direction(90f * (half - 1 + ((float)(row % quarter) / steps)));
            var normal = new Vector3(round.X * rise.X, rise.Y, round.Y * rise.X);
            var corner = new Vector3(side is 0 or 3 ? 1 : -1, half == 0 ? -1 : 1, side < 2 ? 1 : -1);
            return new Vertex((corner * core) + (normal * radius), normal);
        }) + Lid(1f) + Lid(-1f);

        Solid Lid(float up) => Polygon(Outlines.Rectangle(2f * core.X, 2f * core.Z))
            .Turn(90f * up, 0f, 0f).Move(0f, up * (core.Y + radius), 0f);
    }

    /// <summary>A level rectangle facing up, cut into cells so that it can be painted, warped or dented.</summary>
    public static Solid Sheet(float x, float z, int columns = 1, int rows = 1) => Grid(columns, rows, (column, row) =>
    {
        var share = new Vector2((float)column / columns, (float)row / rows);
        return new Vertex(new Vector3((share.X - 0.5f) * x, 0f, (share.Y - 0.5f) * z), Vector3.Up);
    });

    /// <summary>
    /// A surface of cells between (columns + 1) x (rows + 1) corners. It faces a viewer who sees the columns run to the right
    /// and the rows upwards.
    /// </summary>
    public static Solid Grid(int columns, int rows, Func<int, int, Vertex> corner) => Solid.FromTriangles(
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        let near = corner(column, row)
        let far = corner(column + 1, row + 1)
        from triangle in new[] { (near, corner(column, row + 1), far), (near, far, corner(column + 1, row)) }
        select triangle);

    /// <summary>The unit vector at an angle in degrees, anticlockwise from +x.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));
}
