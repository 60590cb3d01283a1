namespace Halden.Engine;

/// <summary>How a render texture is read between its pixels.</summary>
public enum TextureFilter
{
    Smooth,
    Nearest,
}
