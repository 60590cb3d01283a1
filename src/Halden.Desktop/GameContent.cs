using Assembly = System.Reflection.Assembly;

namespace Halden.Desktop;

/// <summary>What a program runs on the engine: its first scene, its assets and the assemblies of its components.</summary>
public sealed record GameContent(string FirstScene, IReadOnlyList<string> AssetFolders, IReadOnlyList<Assembly> Assemblies)
{
    /// <summary>Reads what will be wanted soon. It runs on another thread after the first frame, while the engine stands still.</summary>
    public Action? ReadAhead { get; init; }

    /// <summary>Folders of templates that are shown only later, such as panels and adverts, whose large pictures are made ahead.</summary>
    public IReadOnlyList<string> ShownLater { get; init; } = [];

    /// <summary>Halden Run itself, with its assets in the given folder.</summary>
    public static GameContent HaldenRun(string assetFolder) =>
        new("Start", [assetFolder], [Assembly.Load("Halden"), Assembly.Load("Vorn"), Assembly.Load("Halden.Device")]) { ReadAhead = Game.Preloads.Read, ShownLater = ["UI/Panels/Common", "Adverts"] };

    public HostOptions ToHostOptions(string dataFolder) =>
        new() { AssetFolders = AssetFolders, Assemblies = Assemblies, DataFolder = dataFolder, CollectsAfterLoads = true };
}
