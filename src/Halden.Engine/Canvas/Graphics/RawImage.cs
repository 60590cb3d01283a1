namespace Halden.Engine;

/// <summary>Draws a part of a texture, or a plain colour when there is none.</summary>
public class RawImage : Graphic
{
    [Authored]
    public Texture? Texture { get; set; }

    /// <summary>The part that is shown, in fractions of the texture from its bottom left.</summary>
    [Authored]
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>A material opens an <see cref="Iris"/> in the picture.</summary>
    [Authored]
    public Material? Material { get; set; }

    protected override void Populate(UiMesh mesh)
    {
        var ink = Texture is VectorTexture { Sprite: var art } ? new Ink(art, art.Size) : new Ink(Texture.IfAlive());
        if (Material.IfAlive()?.GetFloat(Iris.RadiusParameter) is > 0f and var radius)
        {
            Iris.Add(mesh, this.UiRect.LocalRect, UvRect, Color, ink, radius);
        }
        else
        {
            mesh.AddQuad(this.UiRect.LocalRect, UvRect, Color, ink);
        }
    }
}
