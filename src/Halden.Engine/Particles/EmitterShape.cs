namespace Halden.Engine;

/// <summary>Where particles start and which way they leave, in their object's own space.</summary>
public enum EmitterShape
{
    /// <summary>Inside a ball, outwards.</summary>
    Sphere,

    /// <summary>On a level disc, upwards and leaning out by up to the spread.</summary>
    Cone,

    /// <summary>Inside a box, upwards within the spread.</summary>
    Box,

    /// <summary>On a level circle, outwards and rising by up to the spread.</summary>
    Ring,
}
