using System.Runtime.CompilerServices;

namespace Halden.Engine;

/// <summary>
/// An asset with megabytes of data. The game's statics hold on to assets for good, so the engine takes the data away when it
/// shuts down: a process that starts many engines, as the tests do, would otherwise keep it all.
/// </summary>
public abstract class BulkyAsset : EngineObject
{
    private static readonly ConditionalWeakTable<BulkyAsset, object?> Existing = [];

    private protected BulkyAsset() => Existing.Add(this, null);

    internal static void ReleaseAll()
    {
        foreach (var (asset, _) in Existing)
        {
            asset.ReleaseData();
        }
    }

    private protected abstract void ReleaseData();
}
