namespace Halden.Engine;

/// <summary>Stands for an SVG sprite where a texture is wanted. It has no pixels of its own: the renderer rasterises the sprite.</summary>
public sealed class VectorTexture(Sprite sprite) : Texture((int)MathF.Ceiling(sprite.Size.X), (int)MathF.Ceiling(sprite.Size.Y))
{
    public Sprite Sprite => sprite;
}
