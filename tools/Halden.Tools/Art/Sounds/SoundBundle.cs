using Halden.Tools.Baking;
using Halden.Tools.Packing;

namespace Halden.Tools.Art.Sounds;

/// <summary>Puts the sounds among the package's sources, under the names that the game asks for.</summary>
public static class SoundBundle
{
    public const string Folder = ApplicationPackage.Sources + "/bundles/sounds/";

    public static void Bake(Oven oven)
    {
        oven.Write(Folder + "BGM.wav", Soundtrack.Music());
        oven.Write(Folder + "ButtonClick.wav", Soundtrack.Click());
    }
}
