using Vorn;

namespace Halden.Game;

/// <summary>Reads the asset index and the app configuration, and seeds the shared random generator.</summary>
public sealed class InitEnvironmentNode : ExecuteNode
{
    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + nameof(InitEnvironmentNode));
        ResMgr.S.InitResMgr();
        AppConfig.S.InitAppConfig();
        RandomHelper.seed = (int)Time.LocalNow.Ticks;
        isFinish = true;
    }
}
