/*
 * Fills the panel table in two rounds. RegisterStaticPanel adds the logo and splash panels, and
 * OnComAwake later adds the framework's and the game's own through RegisterAllPanel. Both rounds
 * set the path pattern first.
 */
using Vorn;

namespace Halden.Game;

/// <summary>Tells the panel manager which panels there are.</summary>
public sealed class UIDataModule : AbstractModule
{
    /// <summary>
    /// Panels and pages share one pattern, so a changed folder has to suit both.
    /// </summary>
    public static void InitUIPath() => PanelData.PREFIX_PATH = PageData.PREFIX_PATH = "Resources/UI/Panels/{0}";

    /// <summary>The panels that are needed before the start-up chain has run.</summary>
    public static void RegisterStaticPanel()
    {
        InitUIPath();
        UIDataTable.s_IsABMode = false;
        UIDataTable.AddPanelData(UIID.LogoPanel, null, "LogoPanel/LogoPanel");
        UIDataTable.AddPanelData(UIID.SplashPanel, null, "LogoPanel/SplashPanel");
    }

    /// <summary>
    /// Leaves out the logo and splash panels, which only RegisterStaticPanel adds. It doesn't set
    /// the path pattern either, so a caller other than OnComAwake must see to that.
    /// </summary>
    public static void RegisterAllPanel()
    {
        UIDataTable.s_IsABMode = false;
        UIDataTable.AddFrameworkPanels();
        UIDataTable.AddPanelData(UIID.MainPanel, null, "Common/MainPanel");
        UIDataTable.AddPanelData(UIID.FailPanel, null, "Common/FailPanel");
        UIDataTable.AddPanelData(UIID.WinPanel, null, "Common/WinPanel");
        UIDataTable.AddPanelData(UIID.ShopPanel, null, "Common/ShopPanel");
        UIDataTable.AddPanelData(UIID.BulletPanel, null, "Common/BulletPanel");
        UIMgr.AddSeeThroughPanels(UIID.MainPanel, UIID.WorldUIPanel);
    }

    protected override void OnComAwake()
    {
        InitUIPath();
        RegisterAllPanel();
    }
}
