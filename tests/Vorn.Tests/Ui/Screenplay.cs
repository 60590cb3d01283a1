
namespace Vorn.Tests.Ui;

/// <summary>Puts widgets and panels on the real UI root, and operates them with the pointer.</summary>
internal static class Screenplay
{
    public static readonly Vector2 Middle = Screen.Size / 2f;

    /// <summary>Builds a template in the middle of the screen and gives its component.</summary>
    public static T Show<T>(this Rig rig, string yaml)
        where T : class => rig.Build("layer: UI\n" + yaml, UIMgr.S.uiRoot.panelRoot).RequireComponent<T>();

    public static void Tap(this Rig rig, Component root, string name) => rig.Tap(root.Part<UiRect>(name).ScreenRect.Center);

    public static AbstractPanel Panel<T>(T id)
        where T : struct => UIMgr.S.FindPanel(id) ?? throw new InvalidOperationException($"{id} isn't open.");

    /// <summary>Points panel names at the shipped panel folder.</summary>
    public static void UsePanelFolder() => PanelData.PREFIX_PATH = PageData.PREFIX_PATH = "Resources/UI/Panels/{0}";

    /// <summary>Registers the framework's own panels from the shipped templates, as a game does before its own.</summary>
    public static void RegisterFrameworkPanels()
    {
        UsePanelFolder();
        UIDataTable.s_IsABMode = false;
        UIDataTable.AddFrameworkPanels();
    }

    /// <summary>Runs with the framework's panels, and with a full-screen one for each root's text, under the ids from 1.</summary>
    public static void WithPanels(string[] roots, Action<Rig> body)
    {
        var options = new RigOptions();
        for (int id = 1; id <= roots.Length; id++)
        {
            options.Assets[$"UI/Panels/P{id}.template.yaml"] =
                "layer: UI\nUiRect: {anchor: Stretch}\nCanvas: {}\nRaycaster: {}\n" + roots[id - 1];
        }

        Sandbox.Run(options, rig =>
        {
            RegisterFrameworkPanels();
            for (int id = 1; id <= roots.Length; id++)
            {
                UIDataTable.AddPanelData(id, null, $"P{id}", cacheCount: 1);
            }

            body(rig);
            Assert.Empty(rig.Messages(LogKind.Error));
        });
    }
}
