namespace Halden.Engine;

/// <summary>How a render texture stores each of its four channels.</summary>
public enum TextureFormat
{
    Byte,
    HalfFloat,
}
