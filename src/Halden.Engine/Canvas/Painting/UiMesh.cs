using System.Runtime.InteropServices;

namespace Halden.Engine;

/// <summary>The quads of one graphic in its own space. The corners of each run clockwise from the bottom left.</summary>
public sealed class UiMesh
{
    public const int Corners = 4;

    private readonly List<UiVertex> vertices = [];
    private readonly List<Ink> inks = [];

    public int QuadCount => inks.Count;

    /// <summary>Four for each quad. An effect edits them in place.</summary>
    public Span<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public Span<UiVertex> Quad(int index) => Vertices.Slice(index * Corners, Corners);

    public Ink InkOf(int index) => inks[index];

    public void AddQuad(Rect place, Rect uv, Color color, in Ink ink = default)
    {
        for (int i = 0; i < Corners; i++)
        {
            vertices.Add(new UiVertex(place.Corner(i), uv.Corner(i), color));
        }

        inks.Add(ink);
    }

    public void AddQuad(UiVertex a, UiVertex b, UiVertex c, UiVertex d, in Ink ink = default)
    {
        vertices.AddRange(a, b, c, d);
        inks.Add(ink);
    }

    public void Clear()
    {
        vertices.Clear();
        inks.Clear();
    }
}
