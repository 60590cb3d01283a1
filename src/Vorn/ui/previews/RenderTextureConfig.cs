namespace Vorn;

/// <summary>The settings of a render texture that is made at run time.</summary>
[Authored]
public sealed class RenderTextureConfig
{
    public Vector2Int m_Size = new(256, 256);
    public int m_Depth = RenderTexture.DefaultDepthBits;
    public TextureFormat m_Format = TextureFormat.HalfFloat;
    public TextureFilter m_FilterMode;
    public TextureWrap m_WrapMode;

    /// <summary>Not applied: every render texture can be read back.</summary>
    public bool m_ReadWrite;

    /// <summary>The caller destroys the texture when it is done with it.</summary>
    public RenderTexture Allocate() => new(Math.Max(m_Size.x, 1), Math.Max(m_Size.y, 1))
    {
        DepthBits = m_Depth,
        Format = m_Format,
        Filter = m_FilterMode,
        Wrap = m_WrapMode,
    };
}
