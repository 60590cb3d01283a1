namespace Vorn;

/// <summary>The object beside the panels on which native ad handlers can live.</summary>
public class NativeAdHandlerPanel : Behaviour
{
    private static NativeAdHandlerPanel? s_Instance;

    /// <summary>Makes the object, unless it exists.</summary>
    public static void Open()
    {
        if (!s_Instance.IsAlive())
        {
            var owner = new SceneObject("NativeAdHandler", UIMgr.S.uiRoot.panelRoot.Parent);
            owner.AddComponent<UiRect>();
            s_Instance = owner.AddComponent<NativeAdHandlerPanel>();
        }
    }
}
