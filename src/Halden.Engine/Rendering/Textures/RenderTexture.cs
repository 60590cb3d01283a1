namespace Halden.Engine;

/// <summary>A texture that a <see cref="Camera"/> draws into. Its picture lives with the renderer until it is read back.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public const int DefaultDepthBits = 24;

    /// <summary>The least precision of the depth buffer. There always is one.</summary>
    public int DepthBits { get; init; } = DefaultDepthBits;

    public TextureFormat Format { get; init; }

    public TextureFilter Filter { get; init; }

    public TextureWrap Wrap { get; init; }

    /// <summary>What the camera that fills this texture sees now. Without such a camera or a renderer, the pixels in memory.</summary>
    public Texture ReadBack()
    {
        var painter = Camera.All.FirstOrDefault(camera => camera.Target == this && camera.SceneObject.Scene != null);
        return (painter == null ? null : App.Platform.Capture(painter)) ?? this;
    }

    internal static RenderTexture ReadTarget(AssetFile file)
    {
        var root = DataNode.Parse(file);
        var size = (root["size"] ?? throw root.Error("A render target needs a size.")).Read<Vector2>();
        return new RenderTexture((int)size.X, (int)size.Y);
    }
}
