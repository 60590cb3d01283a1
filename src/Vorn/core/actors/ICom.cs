namespace Vorn;

/// <summary>A component of an <see cref="AbstractActor"/>.</summary>
public interface ICom
{
    /// <summary>The owner, from <see cref="AwakeCom"/> until <see cref="DestroyCom"/>.</summary>
    AbstractActor? actor { get; }

    /// <summary>A higher order updates earlier; of equal orders, the component added last.</summary>
    int comOrder { get; }

    void AwakeCom(AbstractActor actor);

    void OnComStart();

    void OnComEnable();

    void OnComUpdate(float dt);

    void OnComLateUpdate(float dt);

    void OnComDisable();

    void DestroyCom();
}
