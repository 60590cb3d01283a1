namespace Halden.Tools.Modelling;

public sealed partial class Solid
{
    /// <summary>Faces that meet at a sharper angle than this, in degrees, keep a visible edge.</summary>
    public const float DefaultCrease = 65f;

    public Solid Paint(string hex) => Paint(Color.Hex(hex));

    public Solid Paint(Color color) => Paint(_ => color);

    /// <summary>Colours each corner by its position; the colours blend across the triangles.</summary>
    public Solid Paint(Func<Vector3, Color> colorAt) => Select(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Colours each triangle by its centre, for stripes and patches with crisp borders.</summary>
    public Solid PaintFaces(Func<Vector3, Color> colorAt) => FromTriangles(Triangles.Select(triangle =>
    {
        var color = colorAt(Centre(triangle));
        return (triangle.A with { Color = color }, triangle.B with { Color = color }, triangle.C with { Color = color });
    }));

    public Solid Gradient(string bottom, string top) => Gradient(Color.Hex(bottom), Color.Hex(top));

    /// <summary>Blends from one colour at the lowest corner to another at the highest.</summary>
    public Solid Gradient(Color bottom, Color top)
    {
        var box = Bounds;
        return Paint(point => Color.Lerp(bottom, top, Maths.InverseLerp(box.Min.Y, box.Max.Y, point.Y)));
    }

    public Solid Map(Func<Vector3, Vector2> uvAt) => Select(vertex => vertex with { Uv = uvAt(vertex.Position) });

    /// <summary>Gives every triangle its own normal, as on a cut gem.</summary>
    public Solid Faceted() => Smooth(1f);

    /// <summary>Works the normals out from the faces, blending those that meet at less than the crease angle.</summary>
    public Solid Smooth(float creaseDegrees = DefaultCrease)
    {
        float leastAgreement = MathF.Cos(creaseDegrees * Maths.DegToRad);
        var faces = FromTriangles(Triangles).Triangles.ToList();
        var meeting = faces
            .SelectMany(f => new[] { Corner(f.A, f.B, f.C), Corner(f.B, f.C, f.A), Corner(f.C, f.A, f.B) })
            .ToLookup(corner => corner.Place);

        return FromTriangles(faces.Select(face =>
        {
            var own = Corner(face.A, face.B, face.C).Normal;
            return (Shaded(face.A, own), Shaded(face.B, own), Shaded(face.C, own));
        }));

        Vertex Shaded(Vertex vertex, Vector3 own) => vertex with
        {
            Normal = meeting[Place(vertex)]
                .Where(corner => Vector3.Dot(corner.Normal, own) >= leastAgreement)
                .Aggregate(Vector3.Zero, (sum, corner) => sum + (corner.Normal * corner.Angle))
                .Normalized,
        };
    }

    private static (Vector3 Place, Vector3 Normal, float Angle) Corner(Vertex at, Vertex next, Vertex previous)
    {
        var along = (next.Position - at.Position).Normalized;
        var back = (previous.Position - at.Position).Normalized;
        return (Place(at), Vector3.Cross(along, back).Normalized, MathF.Acos(Math.Clamp(Vector3.Dot(along, back), -1f, 1f)));
    }
}
