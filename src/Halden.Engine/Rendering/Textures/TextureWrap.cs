namespace Halden.Engine;

/// <summary>How a render texture is read beyond its edges.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}
