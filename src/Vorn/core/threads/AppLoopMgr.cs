namespace Vorn;

/// <summary>Gives plain objects a call in every frame.</summary>
[TMonoSingleton("[App]/AppLoopMgr")]
public sealed class AppLoopMgr : TMonoSingleton<AppLoopMgr>
{
    /// <summary>Any thread may add and remove. A callback that throws is logged, and those after it miss that frame.</summary>
    public event Action? onUpdate;

    protected override void OnUpdate() => ERunner.Run(static callbacks => callbacks?.Invoke(), onUpdate);
}
