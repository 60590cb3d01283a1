using Vorn.Tests.Services.Analytics;

namespace Vorn.Tests.Services;

/// <summary>Starts the services without the game.</summary>
internal static class ServiceSetup
{
    /// <summary>Waits until every SDK has answered.</summary>
    public static void StartServices(this Rig rig)
    {
        ThreadMgr.S.Init();
        SDKMgr.S.Init();
        HeardEvents.Listen();
        rig.Step(3);
    }

    /// <summary>Registers the dimming mask and these panels from the shipped panel folder.</summary>
    public static void RegisterPanels(params SDKUI[] ids)
    {
        PanelData.PREFIX_PATH = "Resources/UI/Panels/{0}";
        UIDataTable.s_IsABMode = false;
        UIDataTable.AddPanelData(EngineUI.MaskPanel, null, "Common/MaskPanel");
        Array.ForEach(ids, id => UIDataTable.AddPanelData(id, null, $"Social/{id}"));
    }

    /// <summary>Taps the topmost active button of that name.</summary>
    public static void TapLast(this Rig rig, string buttonName) =>
        rig.Tap(Shown<Button>().Last(button => button.Name == buttonName).UiRect.ScreenRect.Center);

    /// <summary>The active components of the open panels, in drawing order.</summary>
    public static List<T> Shown<T>()
        where T : Component => UIMgr.S.uiRoot.panelRoot.SceneObject.FindAllInChildren<T>();
}
