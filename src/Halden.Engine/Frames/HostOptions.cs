using System.Reflection;

namespace Halden.Engine;

/// <summary>Everything that the engine takes from outside.</summary>
public sealed record HostOptions
{
    /// <summary>Where assets are looked for; of two with one name, the earlier folder's is used.</summary>
    public required IReadOnlyList<string> AssetFolders { get; init; }

    /// <summary>Where settings, saves and logs are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Why the run may write nothing in the data folder, said in one warning at the start; null when it may.</summary>
    public string? WriteRefusal { get; init; }

    /// <summary>The assemblies whose components and configuration classes YAML files may name, besides the engine's.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

#pragma warning disable RS0030 // The engine's clock and generator: a host that asks for nothing else runs on the real ones.
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();
#pragma warning restore RS0030

    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    /// <summary>
    /// Whether the frame that replaces the scene ends with a full collection, after which the collector is held off until the
    /// next load. It suits one game in a process, and not many at once.
    /// </summary>
    public bool CollectsAfterLoads { get; init; }
}
