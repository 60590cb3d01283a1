namespace Halden.Engine.Tests.Canvases;

/// <summary>Builds what the canvas tests stand on.</summary>
internal static class Stages
{
    public static Vector2 Middle => Screen.Size / 2f;

    /// <summary>A root canvas seen through a camera far from the world's origin, with these children.</summary>
    public static Transform BuildCanvas(this Rig rig, params string[] children)
    {
        string nodes = string.Join(", ", children.Select(child => "{" + child + "}"));
        return rig.Build($$$"""
            layer: UI
            at: [40, 100, 0]
            children:
              - {name: Eye, Camera: {orthographic: true, orthographicSize: 6.4, sees: UI}}
              - {name: Canvas, Canvas: {camera: ../Eye}, Raycaster: {}, children: [{{{nodes}}}]}
            """).Transform.Require("Canvas");
    }
}
