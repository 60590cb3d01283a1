/*
 * Numbers the panels for UIDataTable and UIMgr. The values are explicit and have gaps, so a new
 * entry needn't shift the others.
 */
namespace Halden.Game;

/// <summary>The UI ids of the game's panels.</summary>
public enum UIID
{
    LogoPanel = 0,
    SplashPanel = 2,
    GuideWordsPanel = 3,
    LoadingPanel = 4,
    WorldUIPanel = 5,
    GamingPanel = 6,
    ShopPanel = 11,
    MainPanel = 13,
    MyGuideWordsPanel = 54,
    SimpleGuideHandPanel = 55,
    WinPanel = 62,
    FailPanel = 63,
    BulletPanel = 64,
}
