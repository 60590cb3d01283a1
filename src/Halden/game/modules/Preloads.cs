namespace Halden.Game;

/// <summary>The assets that are worth reading while the logo shows, so that the player doesn't wait for them later.</summary>
public static class Preloads
{
    private static readonly string[] s_TemplateFolders = ["Themes", "Track", "Formations", "UI/Panels/Common", "Adverts"];

    public static void Read()
    {
        Assets.Load<SceneAsset>("Scenes/Level" + GamePlayManager.instance.CurLevelNum);
        Array.ForEach(s_TemplateFolders, folder => Assets.LoadAll<SceneObject>(folder));
    }
}
