namespace Vorn;

/// <summary>Recolours a graphic from one colour at its bottom to another at its top.</summary>
public class Gradient : MeshEffect
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;

    public override void Modify(UiMesh mesh)
    {
        (float bottom, float top) = (float.MaxValue, float.MinValue);
        foreach (var vertex in mesh.Vertices)
        {
            (bottom, top) = (MathF.Min(bottom, vertex.Position.Y), MathF.Max(top, vertex.Position.Y));
        }

        foreach (ref var vertex in mesh.Vertices)
        {
            vertex.Color = Color.Lerp(bottomColor, topColor, Maths.InverseLerp(bottom, top, vertex.Position.Y));
        }
    }
}
