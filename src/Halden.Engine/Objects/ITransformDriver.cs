namespace Halden.Engine;

/// <summary>A component that derives its object's local position from the parent, as an anchored rectangle does.</summary>
internal interface ITransformDriver
{
    /// <summary>Somebody else has set the local position.</summary>
    void LocalPositionWritten();

    /// <summary>The object has a new parent. When it kept its place in the world, its local position is already new.</summary>
    void ParentChanged(bool keptWorldPlace);
}
