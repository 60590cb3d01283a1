namespace Halden.Game;

/// <summary>A part of the gaming scene that its controller drives.</summary>
public interface IGameModule
{
    void Init(ISceneCtrller ctrller);

    void Tick(float deltaTime);

    void Clean();

    void RegisterEvts();

    void UnRegisterEvts();
}
