namespace Halden.Engine;

/// <summary>What the vector given to <see cref="RigidBody.AddForce"/> stands for.</summary>
public enum ForceMode
{
    /// <summary>A force that acts for one physics step.</summary>
    Force,

    /// <summary>The same, whatever the mass.</summary>
    Acceleration,

    Impulse,

    VelocityChange,
}
