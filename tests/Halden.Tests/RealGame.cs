using Halden.Game;
using Vorn;

namespace Halden.Tests;

/// <summary>Starts the shipped game in a rig, as the executable does.</summary>
internal static class RealGame
{
    /// <summary>Runs the start-up chain with the clock standing still, so the logo is up and has all its time left.</summary>
    public static void BootToLogo(this Rig rig)
    {
        Assert.True(Scenes.Load("Start"));
        rig.AwaitWorker(() => Scenes.FindComponent<GameMgr>()?.GetCom<InputModule>() != null);
    }

    /// <summary>Boots until the logo has given way to gameplay, whose first level is still loading.</summary>
    public static void BootToGameplay(this Rig rig)
    {
        rig.BootToLogo();
        rig.RunUntil(() => Scenes.FindComponent<GameplayMgr>() != null);
    }

    /// <summary>Boots until the stored level is loaded and the home screen takes taps.</summary>
    public static void BootToHome(this Rig rig)
    {
        rig.BootToGameplay();
        rig.RunUntil(() => UIMgr.S.FindPanel(UIID.MainPanel) is { hasOpen: true });
        rig.Step();
    }
}
