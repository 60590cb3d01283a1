using Halden.Device;
using Vorn.Tests.Content;
using Vorn.Tests.Services.Analytics;

namespace Vorn.Tests.Ads;

/// <summary>Starts analytics and advertising over tables that a test writes: rows parted by ';', cells by ','.</summary>
public static class AdSetup
{
    /// <param name="units">Id, type, interface, platform, eCPM. A unit's SDK id is its own id.</param>
    /// <param name="placements">Id, two interfaces, enabled, reward when disabled, interval, group, wait.</param>
    /// <param name="remote">Key, value.</param>
    /// <param name="views">Id, layout, width type, width, areas.</param>
    public static AdsMgr Start(string units, string placements = "", string remote = "", string views = "")
    {
        TDAdConfigTable.Parse(TableFile.Of(
            "Id,AdType,AdInterface,AdPlatform,Ecpm,UnitIDAndroid", Rows(units).Select(row => $"{row},{row.Split(',')[0]}")));
        TDAdPlacementTable.Parse(TableFile.Of(
            "Id,AdInterface0,AdInterface1,IsEnable,RewardWhenDisable,TimeInterval,TimeIntervalGroup,MaxWaitTime", Rows(placements)));
        TDRemoteConfigTable.Parse(TableFile.Of("Id,Value", Rows(remote)));
        TDAdNativeViewTable.Parse(TableFile.Of("Id,LayoutName,WidthType,Width,InteractiveArea", Rows(views)));
        return StartOverLoadedTables();
    }

    public static AdsMgr StartAsShipped()
    {
        TableConfig.preLoadTableArray = [TDAdConfigTable.metaData, TDAdPlacementTable.metaData, TDRemoteConfigTable.metaData];
        TableMgr.S.ReloadAll();
        return StartOverLoadedTables();
    }

    public static void RegisterPanel(SDKUI id, bool singleton = true)
    {
        PanelData.PREFIX_PATH = "Resources/UI/Panels/{0}";
        UIDataTable.AddPanelData(id, null, $"Common/{id}", singleton, 1);
    }

    public static AdInterface Slot(string name) => AdsMgr.S.GetAdInterface(name) ?? throw new KeyNotFoundException(name);

    public static AdHandler Unit(string id) =>
        TDAdConfigTable.dataList.SelectMany(row => Slot(row.adInterface).GetHandlerList()).First(unit => unit.adConfig.id == id);

    /// <summary>What the mediation SDK was asked to do with a unit.</summary>
    public static List<string> SdkCalls(string unitId) =>
        [.. ServiceJournal.Read(MediationSdk.Service).Where(entry => entry.Name == unitId).Select(entry => entry.Call)];

    /// <summary>Where the one banner or mixed view lies on the screen, if there is one.</summary>
    public static Rect? InlineCard() => Scenes.FindComponents<AdvertCard>().SingleOrDefault()?.UiRect.ScreenRect;

    private static AdsMgr StartOverLoadedTables()
    {
        ThreadMgr.S.Init();
        DataAnalysisMgr.S.Init();
        HeardEvents.Listen();
        AdsMgr.S.Init();
        AdsMgr.S.RegisterAdapter(SDKConfig.S, new AdapterNamed(typeof(PuppetAdapter)));
        AdsMgr.S.InitAllAdData();
        AdsMgr.S.PreloadAllAd();
        return AdsMgr.S;
    }

    private static string[] Rows(string text) =>
        text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
