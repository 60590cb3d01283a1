namespace Halden.Engine;

/// <summary>How a rotation tween reads its Euler angles.</summary>
public enum Turning
{
    /// <summary>To the angles, each axis the short way round.</summary>
    Shortest,

    /// <summary>To the angles as written, so 360 is a full turn from 0.</summary>
    Beyond360,

    /// <summary>By the angles, about the object's own axes.</summary>
    Added,
}
