namespace Halden.Engine;

/// <summary>Anything that the engine names and can destroy: scene objects, their components and assets.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    /// <summary>Whoever keeps an object across a scene load asks this, or <see cref="Liveness.IsAlive"/>.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>An asset goes at once; a scene object or a component at the end of the frame.</summary>
    public virtual void Destroy() => IsDestroyed = true;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
