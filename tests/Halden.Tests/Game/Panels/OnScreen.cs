using Halden.Device;
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.Panels;

/// <summary>Reads and works the game's panels by the names of their objects.</summary>
internal static class OnScreen
{
    public static int StoredBalance => StoredSettings.GetInt("Dimond_Velbin");

    public static string Counter => TextOf("DiamondCounter/Balance");

    /// <summary>Starts at the home screen, with adverts that are watched to their end.</summary>
    public static void AtHome(Action<Rig> body) => Sandbox.Run(rig =>
    {
        rig.BootToHome();
        AdScript.Viewer = AdViewer.Watches;
        rig.RunUntil(() => GameExtensions.IsAdReady("Reward0"));
        body(rig);
    });

    public static bool Shows(string path) => Find(path) != null;

    public static T Part<T>(string path)
        where T : Component => Assert.IsType<Transform>(Find(path)).RequireComponent<T>();

    public static string TextOf(string path) => Part<Text>(path).Value;

    public static void Send(EventID key, params object[] args) => EventSystem.S.Send(key, args);

    /// <summary>Waits until a button can be used, and taps it.</summary>
    public static void Press(this Rig rig, string button)
    {
        rig.RunUntil(() => Shows(button) && Part<Button>(button).IsUsable);
        rig.Tap(button);
    }

    /// <summary>Presses a button that costs an advert, and sits through it.</summary>
    public static void PressAndWatch(this Rig rig, string button)
    {
        rig.RunUntil(() => GameExtensions.IsAdReady("Reward0"));
        rig.Press(button);
        rig.AwaitAdvertEnd();
    }

    public static void AwaitAdvertEnd(this Rig rig)
    {
        rig.RunUntil(() => Scenes.FindComponent<AdvertCard>() != null);
        rig.RunUntil(() => Scenes.FindComponent<AdvertCard>() == null && UIMgr.S.FindPanel(SDKUI.AdDisplayer) == null);
        rig.Step(2);
    }

    // A panel that another one hides stays active, on a layer that no camera sees.
    private static Transform? Find(string path) => Scenes.FindComponents<Transform>().Find(found =>
        path.EndsWith(found.Name) && found.SceneObject.Layer != LayerDefine.LAYER_HIDE_UI && found.Path.EndsWith("/" + path));
}
