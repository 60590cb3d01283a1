namespace Halden.Game;

/// <summary>The cameras through which a touch reaches objects of the scene, as opposed to the UI.</summary>
public static class TouchCameras
{
    private static readonly List<Camera> s_Cameras = [];

    public static IEnumerable<Camera> all => s_Cameras.Where(camera => camera.IsAlive());

    public static void Add(Camera camera)
    {
        s_Cameras.RemoveAll(known => known == camera || !known.IsAlive());
        s_Cameras.Add(camera);
    }
}
