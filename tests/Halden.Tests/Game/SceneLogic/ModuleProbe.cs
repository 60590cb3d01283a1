using Halden.Game;

namespace Halden.Tests.Game.SceneLogic;

/// <summary>Joins the scene controller on its object as a module, and writes down the calls that it gets.</summary>
public sealed class ModuleProbe : Behaviour, IGameModule
{
    public static List<string> Calls { get; } = [];

    public void Init(ISceneCtrller ctrller) => Calls.Add(nameof(Init));

    public void Tick(float deltaTime) => Calls.Add(nameof(Tick));

    public void Clean() => Calls.Add(nameof(Clean));

    public void RegisterEvts() => Calls.Add(nameof(RegisterEvts));

    public void UnRegisterEvts() => Calls.Add(nameof(UnRegisterEvts));

    protected override void OnWake() => RequireComponent<SceneGameCtrller>().m_LstModules.Add(this);
}
