namespace Halden.Engine;

/// <summary>Which way the picture of a particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Towards the camera, and drawn out along the way it flies.</summary>
    Velocity,

    /// <summary>Lying level in its object's own space, like a ripple.</summary>
    Flat,
}
