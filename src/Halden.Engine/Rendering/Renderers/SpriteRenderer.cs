/*
 * Keeps a private quad and a private material, and rebuilds the quad only when the sprite is set.
 * A colour change touches just the material, and the inherited material list has no say in what is
 * drawn.
 */
namespace Halden.Engine;

/// <summary>Draws a sprite in the world: flat, unlit and centred in its object's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public const float PixelsPerUnit = 100f;

    private readonly Mesh quad = new();
    private readonly Material look;

    public SpriteRenderer()
    {
        look = new Material(Shader.Unlit) { Blend = Blend.Alpha }.CopyFor(this);
        CastsShadows = false;
    }

    [Authored]
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            look.Texture = value?.Texture;
            // A sprite 200 pixels wide gives 200 / (2 * 100) = 1, half of its two units; no sprite
            // gives a quad of no size.
            var half = (value?.Size ?? default) / (2f * PixelsPerUnit);
            quad.Clear();
            quad.AddQuad(Vector3.Zero, Vector3.UnitX * half.X, Vector3.UnitY * half.Y, Color.White);
            quad.Apply();
        }
    }

    [Authored]
    public Color Color
    {
        get => look.Color;
        set => look.Color = value;
    }

    public override Bounds Bounds => quad.Bounds.Transformed(Transform.LocalToWorld);

    public override Mesh? MeshFor(Camera camera) => Sprite.IsAlive() ? quad : null;

    protected override void OnDestroy() => quad.Destroy();

    public override Material MaterialFor(int part) => look;
}
