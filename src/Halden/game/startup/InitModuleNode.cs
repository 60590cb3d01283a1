using Vorn;

namespace Halden.Game;

/// <summary>Starts what needs the tables: the ad data and the game's modules.</summary>
public sealed class InitModuleNode : ExecuteNode
{
    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + nameof(InitModuleNode));
        AdsMgr.S.InitAllAdData();
        GameMgr.S.AddCom<UIDataModule>();
        GameMgr.S.AddCom<InputModule>();
        GameMgr.S.AddCom<CommonResModule>();
        GameMgr.S.AddCom<GuideModule>();
        ColorModule.S.Init();
        isFinish = true;
    }
}
